/*
 * Walks the canvases, turns each visible image or text into textured quads and hands them to a
 * batch. Every pass begins the batch, sets clip and transform for each item, and adds quads whose
 * texels come from paintings made at the item's size on the screen. A pass is either drawn at once
 * or gathered early and drawn later; if the gathered quads were spoiled, the pass is repeated. The
 * item lists are reused between passes, so passes must not overlap.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Brickvale.Desktop;

/// <summary>Turns the images and texts of canvases into pieces of the atlas.</summary>
internal sealed class CanvasRenderer
{
    /// <summary>Within this range of scales a rectangle on the screen is taken to be popping or dipping, and is not painted anew.</summary>
    private const float MinPassingScale = .69f, MaxPassingScale = 1.25f;

    /// <summary>Markings lie right on the ground; this much nearer in clip space, they never flicker through it.</summary>
    private const float MarkingBias = 2e-5f;

    private readonly QuadBatch _quads;
    private readonly Paintings _paintings;
    private readonly Typesetter _typesetter;
    private readonly List<CanvasItem> _items = [], _worldItems = [];
    /// <summary>
    /// Refilled only by a pass without depth testing; a depth-tested pass reads what the last such
    /// pass left.
    /// </summary>
    private readonly List<Rect> _covers = [];
    /// <summary>
    /// Keeps the set glyphs of a label for as long as the label lives, without keeping the label
    /// itself alive.
    /// </summary>
    private readonly ConditionalWeakTable<TextLabel, SetText> _texts = [];
    private bool _gathered;

    public CanvasRenderer(GL gl, Fonts fonts, Portraits portraits)
    {
        // The batch and the paintings must share one atlas, since the texel rectangles of the one
        // are drawn by the other.
        var atlas = new Atlas(gl);
        (_quads, _paintings, _typesetter) = (new(gl, atlas), new(atlas, portraits), new(fonts));
    }

    /// <summary>Draws either the canvases that models can hide, or all the others.</summary>
    public void Draw(ReadOnlySpan<Canvas> canvases, RenderTarget target, bool depthTested)
    {
        Collect(canvases, target, depthTested);
        _quads.Flush();
    }

    /// <summary>
    /// Collects the canvases that models cannot hide for <see cref="DrawGathered"/>, so that the work is done while the scene is still
    /// being drawn into the target.
    /// </summary>
    public void Gather(ReadOnlySpan<Canvas> canvases, RenderTarget target)
    {
        _quads.Held = true;
        Collect(canvases, target, depthTested: false);
        _quads.Held = false;
        _gathered = !_quads.Spoiled;
    }

    /// <summary>Draws what <see cref="Gather"/> collected, or, when the atlas had to start over meanwhile, collects it anew.</summary>
    public void DrawGathered(ReadOnlySpan<Canvas> canvases, RenderTarget target)
    {
        if (_gathered) _quads.Flush();
        else Draw(canvases, target, depthTested: false);
        // Cleared so that a second call without a new gathering collects for itself instead of
        // flushing an old result.
        _gathered = false;
    }

    private void Collect(ReadOnlySpan<Canvas> canvases, RenderTarget target, bool depthTested)
    {
        // With these two entries at zero, everything on the screen gets depth 0, whatever its own
        // z.
        var screen = Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1) with { M33 = 0, M43 = 0 };
        // Without a camera the matrix is all zeros, so the test for w above 0 in IsInView turns
        // away every item in the world.
        var world = Camera.Main is { } camera ? (camera.View * camera.Projection).ToClipSpace() : default;
        // The shift is multiplied by w and later divided by it, so it is the same depth at any
        // distance.
        if (depthTested) world *= Matrix4x4.CreateTranslation(0, 0, -MarkingBias);

        _quads.Begin(target, depthTested);
        if (depthTested) DrawInWorld(canvases, world, target.Size, depthTested: true);
        else
        {
            // The screen's items are gathered first, since its panels decide how much of each label in the world is seen.
            _items.Clear();
            _covers.Clear();
            foreach (var canvas in canvases)
                if (!canvas.InWorld) canvas.Collect(_items, _covers);
            // Labels in the world go first, so that the screen's own items lie over them.
            DrawInWorld(canvases, world, target.Size, depthTested: false);
            foreach (var item in _items) Draw(item, 1, screen, inWorld: false, target.Size);
        }
    }

    private void DrawInWorld(ReadOnlySpan<Canvas> canvases, in Matrix4x4 world, Vector2Int viewPixels, bool depthTested)
    {
        foreach (var canvas in canvases)
        {
            if (!canvas.InWorld || canvas.DepthTested != depthTested) continue;
            if (Camera.Main is { } camera) canvas.FadeBehind(_covers, camera);
            if (canvas.Uncovered <= 0) continue;
            _worldItems.Clear();
            canvas.Collect(_worldItems);
            foreach (var item in _worldItems) Draw(item, canvas.Uncovered, world, inWorld: true, viewPixels);
        }
    }

    /// <summary>
    /// The matrix rows are the steps in clip space for one local unit. With w at 1 and a reach of
    /// .4, a centre at 1.3 is kept, as .9 is below 1, and one at 1.5 is dropped.
    /// </summary>
    private static bool IsInView(in Matrix4x4 toClip, Vector2 size)
    {
        // Twice the rectangle, which leaves room for outlines and overhangs.
        var reach = Vector4.Abs(toClip.X) * size.X + Vector4.Abs(toClip.Y) * size.Y;
        float edge = toClip.M44 + reach.W;
        return toClip.M44 > 0 && Math.Abs(toClip.M41) - reach.X < edge && Math.Abs(toClip.M42) - reach.Y < edge;
    }

    /// <summary>
    /// Clip space runs from -w to w across the view, hence the division by 2w, which needs w above
    /// 0. The denser axis wins. On a screen with 2 pixels per unit, a button popping to 1.1 times
    /// its size would need 2.2 but keeps 2, and so its painting; at 1.5 times it gets 3.
    /// </summary>
    private static float PixelsPerUnit(in Matrix4x4 toClip, Vector2Int viewPixels, bool inWorld)
    {
        var toPixels = new Vector2(viewPixels.X, viewPixels.Y) / (2 * toClip.M44);
        float density = Math.Max((toClip.X.AsVector2() * toPixels).Length(), (toClip.Y.AsVector2() * toPixels).Length());
        return !inWorld && density / Screen.PixelsPerUnit is > MinPassingScale and < MaxPassingScale ? Screen.PixelsPerUnit : density;
    }

    private static Rect Centered(Vector2 size) => new(-size / 2, size);

    private void Draw(CanvasItem item, float fade, in Matrix4x4 viewProjection, bool inWorld, Vector2Int viewPixels)
    {
        var rect = item.Graphic.Rect;
        var toClip = rect.LocalToWorld * viewProjection;
        if (rect.Size.X <= 0 || rect.Size.Y <= 0 || !IsInView(toClip, rect.Size)) return;
        float density = PixelsPerUnit(toClip, viewPixels, inWorld);
        // Written as a negation so that NaN is turned away as well as zero and infinity.
        if (!(density > 0 && float.IsFinite(density))) return;

        _quads.ClipTo(item.Clip);
        _quads.Transform = toClip;
        var color = item.Graphic.Color.WithAlpha(item.Graphic.Color.A * item.Alpha * fade);
        if (item.Graphic is Image image) DrawFilled(image, color.Pack(), density);
        else if (item.Graphic is TextLabel label) DrawText(label, color, density);
    }

    private void DrawFilled(Image image, uint color, float density)
    {
        float amount = image.FillAmount;
        var size = image.Rect.Size;
        // Plates stretch to the rectangle, but other sprites keep their proportions: a shape of 2
        // by 1 in a room of 200 by 200 becomes 200 by 100.
        if (image.Sprite is { } sprite and not PlateSprite) size = Fit(Paintings.Proportions(sprite), size);

        // A cut is a pair of half-planes (a, b, c) that keep points where ax + by + c is at least
        // 0; UnitZ keeps everything. A horizontal fill of .25 on a width of 200 keeps x up to -50,
        // the leftmost quarter.
        if (amount >= 1) DrawPart(null);
        else if (amount <= 0) return;
        else if (image.FillMethod == FillMethod.Horizontal) DrawPart((new(-1, 0, size.X * (amount - .5f)), Vector3.UnitZ));
        else if (image.FillMethod == FillMethod.Vertical) DrawPart((new(0, -1, size.Y * (amount - .5f)), Vector3.UnitZ));
        else
        {
            // Fills clockwise from the top. At .25 the planes keep x and y above 0, the upper
            // right quarter. Beyond half, the right side is drawn whole and the second part covers
            // only the left: at .75 that adds the lower left quarter.
            var (sin, cos) = MathF.SinCos(amount * MathF.Tau);
            if (amount > .5f) DrawPart((Vector3.UnitX, Vector3.UnitZ));
            DrawPart((amount > .5f ? -Vector3.UnitX : Vector3.UnitX, new(-cos, sin, 0)));
        }

        void DrawPart((Vector3, Vector3)? cut)
        {
            _quads.Cut = cut;
            DrawSprite(image.Sprite, Centered(size), color, density);
            // The cut would otherwise stay on the batch and trim the items that follow.
            _quads.Cut = null;
        }

        static Vector2 Fit(Vector2 shape, Vector2 room) => shape * Math.Min(room.X / shape.X, room.Y / shape.Y);
    }

    private void DrawSprite(Sprite? sprite, Rect area, uint color, float density)
    {
        if (sprite is null) _quads.Add(area, Atlas.White, color);
        else if (sprite is PlateSprite plate) DrawPlate(plate, area, color, density);
        else _quads.Add(area, _paintings.Picture(sprite, Math.Max(area.Size.X, area.Size.Y) * density).Texels, color);
    }

    /// <summary>
    /// Paints the plate once at a compact size and stretches only its middle. For an area 300 wide,
    /// a compact width of 100 and a painting covering 110, the edges lie at -155, -100, 100 and 155
    /// from the centre: corners keep their size and 5 units hang over each side. The repeated
    /// centre in the cuts gives the middle cells a single line of texels to stretch.
    /// </summary>
    private void DrawPlate(PlateSprite plate, Rect area, uint color, float density)
    {
        var compact = PlateSlices.CompactSize(plate, area.Size);
        var (texels, covers) = _paintings.Plate(plate, compact, density);
        Vector2 corner = covers.Size / 2, middle = area.Size - compact, start = area.Center - middle / 2 - corner;
        ReadOnlySpan<Vector2> edges = [start, start + corner, start + corner + middle, start + 2 * corner + middle];
        ReadOnlySpan<Vector2> cuts = [texels.Min, texels.Center, texels.Center, texels.Max];
        for (int y = 0; y < 3; y++)
        {
            // Rows are counted from the bottom on the canvas but from the top in the atlas, hence
            // 2 - y.
            for (int x = 0; x < 3; x++) _quads.Add(Cell(edges, x, y), Cell(cuts, x, 2 - y), color);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X - lines[x].X, lines[y + 1].Y - lines[y].Y));
    }

    private void DrawText(TextLabel label, Color color, float density)
    {
        var text = _texts.GetOrCreateValue(label);
        _typesetter.Update(text, new(label.Text, label.FontSize, label.Rect.Size, label.Align, label.Wraps));

        // The outlines of the whole text come first, so that none covers the face of the letter
        // before it.
        if (label.Outline.A > 0)
        {
            uint outline = label.Outline.WithAlpha(label.Outline.A * color.A).Pack();
            foreach (ref readonly var glyph in text.Glyphs) DrawGlyph(glyph, outline, density, outline: true);
        }

        foreach (ref readonly var glyph in text.Glyphs)
        {
            // A glyph's own colour replaces the label's, but the label's alpha still applies, so
            // coloured words and inline sprites fade along with the rest.
            if (glyph.Sprite is null) DrawGlyph(glyph, (glyph.Color?.WithAlpha(color.A) ?? color).Pack(), density, outline: false);
            else DrawSprite(glyph.Sprite, glyph.SpriteArea, Color.White.WithAlpha(color.A).Pack(), density);
        }
    }

    private void DrawGlyph(in Glyph glyph, uint color, float density, bool outline)
    {
        // Inline sprites have no face, and the outline pass meets them too.
        if (glyph.Face is null) return;
        // The covered rectangle is in units of the font size: a left edge of -.1 at size 50 starts
        // 5 units before the glyph's position.
        var (texels, covers) = _paintings.Glyph(glyph.Face, glyph.Id, glyph.Size * density, outline);
        _quads.Add(new(glyph.Position + covers.Min * glyph.Size, covers.Size * glyph.Size), texels, color);
    }
}
