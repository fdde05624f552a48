namespace Brickvale.Desktop;

/// <summary>
/// Finds sprites and glyphs in the atlas, and paints those that it lacks. Small things are painted up to twice as fine as they are
/// seen, in a few fixed sizes: they stay sharp at any position and are not painted again while they move or pulse.
/// </summary>
internal sealed class Paintings(Atlas atlas, Portraits portraits)
{
    private const float Oversampling = 1.6f, StepsPerDoubling = 3;

    /// <summary>From this many pixels on, a thing is large enough to look sharp without oversampling.</summary>
    private const float Large = 256;

    private const float MinPixels = 12, MaxEmPixels = 400;

    /// <summary>The width of a text's outline stroke and the drop of its shadow, in ems.</summary>
    private const float TextStroke = .22f, TextDrop = .07f;

    /// <summary>An icon or a portrait that is seen so many pixels long.</summary>
    public AtlasEntry Picture(Sprite sprite, float pixels)
    {
        var key = new AtlasKey(sprite, 0, Math.Min(Stepped(pixels), Atlas.MaxEntrySide));
        return atlas.TryGet(key, out var entry) ? entry : PaintPicture(key);
    }

    /// <summary>A plate of a size in canvas units. The entry covers it, and whatever reaches outside it, around its centre.</summary>
    public AtlasEntry Plate(PlateSprite plate, Vector2 size, float pixelsPerUnit)
    {
        float length = Math.Max(size.X, size.Y) + 2 * PlateSlices.Overhang(plate);
        float density = Math.Min(RoundUp(pixelsPerUnit * Oversampling), RoundUp(Atlas.MaxEntrySide * .75f / length));
        var texels = Vector2.Max(Vector2.One, Vector2.Round(size * density));
        var key = new AtlasKey(plate, 0, density, new((int)texels.X, (int)texels.Y));
        return atlas.TryGet(key, out var entry) ? entry : PaintPlate(key);
    }

    /// <summary>A glyph's face or its outline, in white. The entry covers it in ems from its origin on the baseline.</summary>
    public AtlasEntry Glyph(Typeface face, ushort glyph, float emPixels, bool outline)
    {
        var key = new AtlasKey(face, outline ? ~glyph : glyph, Math.Min(Stepped(emPixels), MaxEmPixels));
        return atlas.TryGet(key, out var entry) ? entry : PaintGlyph(key, glyph, outline);
    }

    /// <summary>The width and height of an icon or a portrait whose longer side is 1.</summary>
    public static Vector2 Proportions(Sprite sprite) =>
        sprite is IconSprite { Grid: var grid } ? grid / Math.Max(grid.X, grid.Y) : Vector2.One;

    private static float Stepped(float pixels) => RoundUp(Math.Max(pixels, Math.Clamp(pixels * Oversampling, MinPixels, Large)));

    private static float RoundUp(float value) => float.Exp2(MathF.Ceiling(MathF.Log2(value) * StepsPerDoubling) / StepsPerDoubling);

    private static Vector2Int Whole(Vector2 size) => new(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));

    private AtlasEntry PaintPicture(AtlasKey key)
    {
        var size = Whole(Proportions((Sprite)key.Source) * key.Density);
        return atlas.Add(key, size, default, canvas =>
        {
            if (key.Source is IconSprite icon) canvas.Paint(icon, size);
            else if (key.Source is ModelSprite model) portraits.Paint(canvas, model, size.X);
        });
    }

    private AtlasEntry PaintPlate(AtlasKey key)
    {
        var plate = (PlateSprite)key.Source;
        float margin = MathF.Ceiling(PlateSlices.Overhang(plate) * key.Density) + 1;
        var inner = new Vector2(key.Size.X, key.Size.Y);
        var outer = inner + new Vector2(2 * margin);
        return atlas.Add(key, Whole(outer), new(-outer / key.Density / 2, outer / key.Density), canvas =>
        {
            canvas.Translate(margin, margin);
            canvas.Scale(key.Density);
            canvas.Paint(plate, inner / key.Density);
        });
    }

    private AtlasEntry PaintGlyph(AtlasKey key, ushort glyph, bool outline)
    {
        float em = key.Density, stroke = outline ? TextStroke * em : 0, drop = outline ? TextDrop * em : 0;
        using var path = ((Typeface)key.Source).Outline(glyph, em);
        var bounds = path.Bounds;
        bounds.Inflate(stroke / 2 + 1, stroke / 2 + 1);
        var size = Whole(Vector2.Min(new(bounds.Width, bounds.Height + drop), new(Atlas.MaxEntrySide)));
        return atlas.Add(key, size, new(new Vector2(bounds.Left, -bounds.Top - size.Y) / em, new Vector2(size.X, size.Y) / em), canvas =>
        {
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.Paint(path, Color.White);
            if (!outline) return;
            canvas.Paint(path, Color.White, stroke);
            canvas.Translate(0, drop);
            canvas.Paint(path, Color.White, stroke);
        });
    }
}
