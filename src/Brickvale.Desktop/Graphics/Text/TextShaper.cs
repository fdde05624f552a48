/*
 * Turns marked-up text into a flat list of shaped glyphs, which Typesetter then breaks into lines
 * and puts in left-to-right order. Shape parses the text into spans, joins them into one plain
 * string with a placeholder for each sprite or gap, and finds writing directions over the whole of
 * it. It then walks the spans again: AddObject adds one glyph for a sprite or gap, and AddText
 * cuts text into runs that AddRun passes to HarfBuzz. The lists and the buffer are reused by every
 * call.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;

namespace Brickvale.Desktop;

/// <summary>A glyph before it has a line. Its position is its offset from the pen.</summary>
internal readonly record struct ShapedGlyph(Glyph Glyph, float Advance, char Character, byte Level, bool MayBreakBefore)
{
    /// <summary>The pen moves on to here first, unless it is already farther.</summary>
    public float Indent { get; init; }
}

/// <summary>Turns rich text into glyphs in reading order, in runs of one style, one typeface and one direction.</summary>
internal sealed class TextShaper(Fonts fonts)
{
    /// <summary>Stands in the plain text for a sprite or a gap.</summary>
    private const char Placeholder = '\uFFFC';

    private readonly HarfBuzzSharp.Buffer _buffer = new();
    private readonly List<TextSpan> _spans = [];
    private readonly List<char> _plain = [];
    /// <summary>
    /// Runs parallel to _plain: one direction level for each UTF-16 unit.
    /// </summary>
    private readonly List<byte> _levels = [];
    private readonly List<ShapedGlyph> _glyphs = [];

    private ReadOnlySpan<char> Plain => CollectionsMarshal.AsSpan(_plain);

    /// <summary>The result is valid until the next call.</summary>
    public Span<ShapedGlyph> Shape(string text, float fontSize)
    {
        RichText.Parse(text, fontSize, _spans);
        _plain.Clear();
        foreach (var span in _spans) _plain.AddRange(span.Kind == TextSpanKind.Text ? text.AsSpan(span.Range) : [Placeholder]);
        CollectionsMarshal.SetCount(_levels, _plain.Count);
        Bidi.FindLevels(Plain, CollectionsMarshal.AsSpan(_levels));

        _glyphs.Clear();
        int start = 0;
        foreach (var span in _spans)
        {
            // Must count the same units as were put into _plain above, or later spans would read
            // the wrong characters and levels.
            int end = start + (span.Kind == TextSpanKind.Text ? text.AsSpan(span.Range).Length : 1);
            if (span.Kind == TextSpanKind.Text) AddText(span, start, end);
            else AddObject(span, text, _levels[start]);
            start = end;
        }
        return CollectionsMarshal.AsSpan(_glyphs);
    }

    private void AddObject(TextSpan span, string text, byte level)
    {
        var sprite = span.Kind == TextSpanKind.Sprite ? InlineSprites.Find(text.AsSpan(span.Range)) : null;
        // A square sprite at size 20 advances 1.15 * 20 = 23. A sprite that isn't found takes no
        // room.
        float advance = sprite is not null ? Paintings.Proportions(sprite).X * Glyph.SpriteSide * span.Size
            : span.Kind == TextSpanKind.Space ? span.Amount
            : 0;
        _glyphs.Add(new(new(null, 0, sprite, span.Size, null) { Position = new(0, span.Rise) }, advance, Placeholder, level, false)
        {
            Indent = span.Kind == TextSpanKind.Indent ? span.Amount : 0,
        });
    }

    private void AddText(TextSpan span, int start, int end)
    {
        Typeface? face = null;
        for (int at = start, length; at < end; at += length)
        {
            Rune.DecodeFromUtf16(Plain[at..end], out var rune, out length);
            // A combining mark stays in its base letter's typeface, since HarfBuzz can place it on
            // the letter only within one run.
            bool clings = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            // A character that no font has falls back to the game's own typeface, so a run always
            // has a face.
            var wanted = clings && face is not null ? face
                : Rune.IsControl(rune) ? fonts.Own
                : fonts.Find(rune.Value, Localization.CurrentLanguageCode) ?? fonts.Own;
            if (face is not null && (wanted != face || _levels[at] != _levels[start]))
            {
                AddRun(span, face, start, at);
                start = at;
            }
            face = wanted;
        }
        // An empty span never enters the loop, so its face is still null and it adds no run.
        if (face is not null) AddRun(span, face, start, end);
    }

    private void AddRun(TextSpan span, Typeface face, int start, int end)
    {
        byte level = _levels[start];
        _buffer.ClearContents();
        // The whole text goes in with a range, so clusters come back as indexes into _plain, not
        // into the run.
        _buffer.AddUtf16(Plain, start, end - start);
        _buffer.Direction = Bidi.IsRightToLeft(level) ? Direction.RightToLeft : Direction.LeftToRight;
        _buffer.GuessSegmentProperties();
        face.Shape(_buffer);
        // HarfBuzz returns right-to-left runs in visual order. Reversing restores reading order,
        // which line breaking needs.
        if (Bidi.IsRightToLeft(level)) _buffer.Reverse();

        var infos = _buffer.GetGlyphInfoSpan();
        var places = _buffer.GetGlyphPositionSpan();
        // At size 32 the scale is 32 / 2048, so an advance of 1024 units becomes 16.
        float scale = span.Size / Typeface.UnitsPerEm;
        for (int i = 0; i < infos.Length; i++)
        {
            int at = (int)infos[i].Cluster;
            char character = _plain[at];
            // One character may give several glyphs; a line may break before the first of them but
            // not between them.
            bool startsCluster = i == 0 || infos[i - 1].Cluster != at;
            // Whitespace gets no face, so it moves the pen but is not drawn.
            var glyph = new Glyph(char.IsWhiteSpace(character) ? null : face, (ushort)infos[i].Codepoint, null, span.Size, span.Color)
            {
                Position = new(places[i].XOffset * scale, places[i].YOffset * scale + span.Rise),
            };
            float advance = char.IsControl(character) ? 0 : places[i].XAdvance * scale;
            // The character before may belong to another run or span, so breaks work across
            // changes of style.
            _glyphs.Add(new(glyph, advance, character, level, startsCluster && at > 0 && LineBreaks.Between(_plain[at - 1], character)));
        }
    }
}
