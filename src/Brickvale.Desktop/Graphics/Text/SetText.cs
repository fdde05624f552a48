using System.Runtime.InteropServices;

namespace Brickvale.Desktop;

/// <summary>All that decides where a label's glyphs go.</summary>
internal readonly record struct TextRequest(
    string Text, float FontSize, Vector2 Room, TextAlign Align = TextAlign.Center, bool Wraps = false);

/// <summary>A glyph of a typeface, an inline sprite, or with neither a gap.</summary>
internal record struct Glyph(Typeface? Face, ushort Id, Sprite? Sprite, float Size, Color? Color)
{
    /// <summary>An inline sprite's side, and the height of its centre above the baseline, in ems.</summary>
    public const float SpriteSide = 1.15f, Middle = .36f;

    /// <summary>The origin on the baseline, from the centre of the label.</summary>
    public Vector2 Position { get; set; }

    public readonly Rect SpriteArea
    {
        get
        {
            var size = Paintings.Proportions(Sprite!) * SpriteSide * Size;
            return new(Position + new Vector2(0, Middle * Size - size.Y / 2), size);
        }
    }
}

/// <summary>A label's text as it was last set.</summary>
internal sealed class SetText
{
    private readonly List<Glyph> _glyphs = [];

    public TextRequest Request { get; private set; }

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    public void Begin(TextRequest request)
    {
        Request = request;
        _glyphs.Clear();
    }

    public void Add(Glyph glyph) => _glyphs.Add(glyph);
}
