namespace Brickvale.Engine;

public enum TextAlign
{
    Center,
    Left,
    Right,
}

/// <summary>
/// Rich text, centred vertically in its rectangle and shrunk to fit it. It knows <c>sprite name</c>, <c>color</c>, <c>size</c>,
/// <c>space</c>, <c>indent</c> and <c>voffset</c> tags, closed or not.
/// </summary>
public sealed class TextLabel : Graphic
{
    private string _text = "";

    /// <summary>What is shown. Setting it drops the <see cref="Term"/>.</summary>
    public string Text
    {
        get => Term is null ? _text : Localization.Translate(Term);
        set => (_text, Term) = (value, null);
    }

    /// <summary>A localisation term whose translation is shown, always in the current language.</summary>
    public string? Term { get; set; }

    /// <summary>The height of an em, in canvas units.</summary>
    public float FontSize { get; set; } = 44;

    public TextAlign Align { get; set; }

    /// <summary>Breaks into lines before it shrinks.</summary>
    public bool Wraps { get; set; }

    /// <summary>The colour of the outline and the drop shadow; clear for none.</summary>
    public Color Outline { get; set; } = Color.Clear;
}

/// <summary>The sprites that rich text can show, by the name in their tag.</summary>
public static class InlineSprites
{
    private static readonly Dictionary<string, Sprite> ByName = [];

    public static void Define(string name, Sprite sprite) => ByName[name] = sprite;

    public static Sprite? Find(ReadOnlySpan<char> name) =>
        ByName.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var sprite) ? sprite : null;
}
