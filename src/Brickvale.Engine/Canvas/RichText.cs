using System.Globalization;

namespace Brickvale.Engine;

public enum TextSpanKind
{
    Text,
    Sprite,

    /// <summary>Moves the pen on by an amount.</summary>
    Space,

    /// <summary>Moves the pen on to an amount from the start of the line, and never backwards.</summary>
    Indent,
}

/// <summary>
/// A stretch of rich text in one style. <paramref name="Range"/> holds the characters, or a sprite's name; lengths are in canvas
/// units; without a colour the label's own applies.
/// </summary>
public readonly record struct TextSpan(TextSpanKind Kind, Range Range, float Size, Color? Color, float Rise, float Amount = 0);

/// <summary>Reads the tags of a <see cref="TextLabel"/>. Whatever is not a well-formed, known tag is text.</summary>
public static class RichText
{
    private const int MaxNesting = 8;

    /// <summary>Replaces the contents of <paramref name="spans"/>.</summary>
    public static void Parse(string text, float fontSize, List<TextSpan> spans)
    {
        spans.Clear();
        var style = new Style(fontSize, stackalloc float[MaxNesting], stackalloc Color?[MaxNesting], stackalloc float[MaxNesting]);
        int start = 0;
        for (int open = text.IndexOf('<'); open >= 0; open = text.IndexOf('<', open + 1))
        {
            int close = text.IndexOf('>', open);
            if (close < 0) break;
            var before = style.Span(TextSpanKind.Text, start..open);
            if (!style.TryApply(text, open + 1, close, out var inserted)) continue;
            if (open > start) spans.Add(before);
            if (inserted is { } span) spans.Add(span);
            (start, open) = (close + 1, close);
        }
        if (start < text.Length) spans.Add(style.Span(TextSpanKind.Text, start..text.Length));
    }

    private static Color? ReadColor(ReadOnlySpan<char> value) => value switch
    {
        "yellow" => Color.Hex(0xFFD23C),
        "grey" => Color.Hex(0xA5ADC0),
        "green" => Color.Hex(0x5CCB3E),
        "red" => Color.Hex(0xF2564B),
        "white" => Color.White,
        ['#', .. { Length: 6 } digits] when uint.TryParse(digits, NumberStyles.HexNumber, null, out uint rgb) => Color.Hex(rgb),
        _ => (Color?)null,
    };

    /// <summary>A length in canvas units, in ems or in percent of an em.</summary>
    private static float? ReadLength(ReadOnlySpan<char> value, float em)
    {
        var (unit, suffix) = value.EndsWith("em") ? (em, 2) : value.EndsWith("%") ? (em / 100, 1) : (1, 0);
        bool isNumber = float.TryParse(value[..^suffix], NumberStyles.Float, CultureInfo.InvariantCulture, out float number);
        return isNumber && float.IsFinite(number) ? number * unit : null;
    }

    private ref struct Style(float fontSize, Span<float> sizes, Span<Color?> colors, Span<float> rises)
    {
        private Nested<float> _size = new(fontSize, sizes), _rise = new(0, rises);
        private Nested<Color?> _color = new(null, colors);

        public readonly TextSpan Span(TextSpanKind kind, Range range = default, float amount = 0) =>
            new(kind, range, _size.Current, _color.Current, _rise.Current, amount);

        public bool TryApply(string text, int start, int end, out TextSpan? inserted)
        {
            inserted = null;
            var tag = text.AsSpan(start..end);
            int equals = tag.IndexOf('=');
            var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
            switch (equals < 0 ? tag : tag[..equals])
            {
                case "color" when ReadColor(value) is { } color: _color.Open(color); break;
                case "size" when ReadLength(value, fontSize) is > 0 and var size: _size.Open(size); break;
                case "voffset" when ReadLength(value, _size.Current) is { } rise: _rise.Open(rise); break;
                case "space" when ReadLength(value, _size.Current) is { } gap: inserted = Span(TextSpanKind.Space, amount: gap); break;
                case "indent" when ReadLength(value, _size.Current) is { } at: inserted = Span(TextSpanKind.Indent, amount: at); break;
                case "sprite name" when !value.IsEmpty && text.AsSpan().Overlaps(value, out int name):
                    inserted = Span(TextSpanKind.Sprite, name..(name + value.Length));
                    break;
                case "/color": _color.Close(); break;
                case "/size": _size.Close(); break;
                case "/voffset": _rise.Close(); break;
                case "/indent" or "/space" or "/sprite": break;
                default: return false;
            }
            return true;
        }
    }

    /// <summary>A value that tags set, and that their closing tags put back.</summary>
    private ref struct Nested<T>(T initial, Span<T> outer)
    {
        private readonly Span<T> _outer = outer;
        private int _depth;

        public T Current { get; private set; } = initial;

        public void Open(T value)
        {
            if (_depth < _outer.Length) _outer[_depth++] = Current;
            Current = value;
        }

        public void Close()
        {
            if (_depth > 0) Current = _outer[--_depth];
        }
    }
}
