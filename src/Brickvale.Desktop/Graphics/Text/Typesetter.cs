namespace Brickvale.Desktop;

/// <summary>Breaks shaped text into lines, shrinks it until it fits, and places it around the centre of its room.</summary>
internal sealed class Typesetter(Fonts fonts)
{
    /// <summary>The gap between lines, in ems.</summary>
    private const float Leading = .24f;

    private const float ShrinkStep = .95f, MinWrappedScale = .2f;

    private readonly TextShaper _shaper = new(fonts);
    private readonly List<Line> _lines = [];

    /// <summary>Sets the text again if the request differs from the last one.</summary>
    public void Update(SetText text, TextRequest request)
    {
        if (text.Request == request) return;
        text.Begin(request);
        var glyphs = _shaper.Shape(request.Text, request.FontSize);
        if (glyphs.IsEmpty) return;

        var room = request.Room;
        float scale = 1;
        var size = BreakLines(glyphs, request.Wraps ? room.X : float.MaxValue);
        while (request.Wraps && scale > MinWrappedScale && (size.X * scale > room.X || size.Y * scale > room.Y))
        {
            scale *= ShrinkStep;
            size = BreakLines(glyphs, room.X / scale);
        }
        if (request.Wraps && _lines.Count > 1) size = EvenOut(glyphs, size);
        scale = Math.Min(scale, Math.Min(room.X / size.X, room.Y / size.Y));

        float top = size.Y / 2, halfRoom = room.X / scale / 2;
        foreach (var line in _lines)
        {
            float left = request.Align switch
            {
                TextAlign.Left => -halfRoom,
                TextAlign.Right => halfRoom - line.Width,
                _ => -line.Width / 2,
            };
            Place(glyphs[line.Start..line.End], new(left, top - line.Height * (.5f + Glyph.Middle)), scale, text);
            top -= line.Height * (1 + Leading);
        }
    }

    private static void Place(Span<ShapedGlyph> line, Vector2 origin, float scale, SetText text)
    {
        Reorder(line);
        float pen = 0;
        foreach (var shaped in line)
        {
            pen = Math.Max(pen, shaped.Indent);
            var glyph = shaped.Glyph;
            if (glyph.Face is not null || glyph.Sprite is not null)
                text.Add(glyph with { Position = (origin + glyph.Position + new Vector2(pen, 0)) * scale, Size = glyph.Size * scale });
            pen += shaped.Advance;
        }
    }

    /// <summary>From reading order to left-to-right order: reverses each stretch at or above each level, the highest first.</summary>
    private static void Reorder(Span<ShapedGlyph> line)
    {
        for (int level = Bidi.MaxLevel; level > 0; level--)
        {
            for (int start = 0, end; start < line.Length; start = end + 1)
            {
                end = start;
                while (end < line.Length && line[end].Level >= level) end++;
                line[start..end].Reverse();
            }
        }
    }

    /// <summary>The longest line from a start that fits the width; a word that is wider still gets a line of its own.</summary>
    private static Line TakeLine(ReadOnlySpan<ShapedGlyph> glyphs, int start, float width)
    {
        Line line = new(start, start, start, 0, glyphs[start].Glyph.Size), atLastBreak = line;
        float pen = 0;
        for (int i = start; i < glyphs.Length; i++)
        {
            ref readonly var shaped = ref glyphs[i];
            if (shaped.Character == '\n') return line with { Next = i + 1 };
            if (shaped.MayBreakBefore) atLastBreak = line with { Next = i };
            pen = Math.Max(pen, shaped.Indent) + shaped.Advance;
            if (shaped.Character == ' ') continue;
            if (pen > width && atLastBreak.End > start) return atLastBreak;
            line = line with { End = i + 1, Width = pen, Height = Math.Max(line.Height, shaped.Glyph.Size) };
        }
        return line with { Next = glyphs.Length };
    }

    /// <summary>Narrows the text as far as it goes without gaining a line, so that no stray word or character ends it.</summary>
    private Vector2 EvenOut(ReadOnlySpan<ShapedGlyph> glyphs, Vector2 size)
    {
        const float narrowing = .99f;
        int lineCount = _lines.Count;
        while (true)
        {
            float width = BreakLines(glyphs, size.X * narrowing).X;
            if (_lines.Count > lineCount || width >= size.X) return BreakLines(glyphs, size.X);
            size.X = width;
        }
    }

    private Vector2 BreakLines(ReadOnlySpan<ShapedGlyph> glyphs, float width)
    {
        _lines.Clear();
        var size = Vector2.Zero;
        for (int start = 0; start < glyphs.Length; start = _lines[^1].Next)
        {
            var line = TakeLine(glyphs, start, width);
            _lines.Add(line);
            size = new(Math.Max(size.X, line.Width), size.Y + line.Height * (1 + Leading));
        }
        return size with { Y = size.Y - _lines[^1].Height * Leading };
    }

    /// <summary>Glyphs from the start up to the end are shown; those from there up to the next line are blanks.</summary>
    private readonly record struct Line(int Start, int End, int Next, float Width, float Height);
}
