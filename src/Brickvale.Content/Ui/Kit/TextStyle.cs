namespace Brickvale.Content;

/// <summary>How a label is lettered. Vary one with <c>with</c>. Sizes stay at 30 or above.</summary>
internal readonly record struct TextStyle(float Size, Color Color, Color Outline, TextAlign Align = TextAlign.Center, bool Wraps = false)
{
    /// <summary>Light with an ink outline: over the world, on buttons and ribbons, and for amounts.</summary>
    public static TextStyle Outlined(float size, uint rgb = Palette.White) => new(size, rgb, Palette.Ink);

    public static TextStyle OnPaper(float size, uint rgb = Palette.Ink) => new(size, rgb, Color.Clear);

    public TextStyle Wrapped => this with { Wraps = true };

    public TextStyle Left => this with { Align = TextAlign.Left };

    public TextStyle Right => this with { Align = TextAlign.Right };
}
