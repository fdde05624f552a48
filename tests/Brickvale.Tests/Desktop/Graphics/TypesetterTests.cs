/*
 * Checks text layout from whole requests down to single rules. The layout tests go through Set,
 * which builds real fonts and returns the placed glyphs, so lines, sizes and positions are read
 * off the glyphs themselves. The tests of direction and of line breaks call Bidi and LineBreaks
 * directly and need no fonts.
 */
using Brickvale.Desktop;

namespace Brickvale.Tests;

public sealed class TypesetterTests
{
    private const string Sentence = "Buy a tile to build a farm";

    [Theory]
    [InlineData(false, 1000, 60, 1, false)]
    [InlineData(false, 200, 400, 1, true)]
    [InlineData(true, 300, 400, 2, false)]
    [InlineData(true, 220, 70, 2, true)]
    public void Text_wraps_before_it_shrinks_and_stays_in_its_room(bool wraps, float width, float height, int lines, bool shrinks)
    {
        var glyphs = Set(new(Sentence, 40, new(width, height), Wraps: wraps));

        // Spaces leave no glyph behind, so the count is that of the letters alone.
        Assert.Equal(Sentence.Count(char.IsLetter), glyphs.Length);
        Assert.Equal(lines, glyphs.DistinctBy(glyph => glyph.Position.Y).Count());
        Assert.Equal(shrinks, glyphs[0].Size < 40);
        // The room is centred on the origin. It is moved a hundredth to the left so that rounding
        // cannot push out a glyph on the left edge.
        var room = new Rect(new(-width / 2 - .01f, -height / 2), new(width, height));
        Assert.All(glyphs, glyph => Assert.True(room.Contains(glyph.Position)));
    }

    [Fact]
    public void Wrapped_lines_are_evened_out()
    {
        // The room holds five of the six words.
        var glyphs = Set(new("mm mm mm mm mm mm", 40, new(490, 400), Wraps: true));

        // Filling the first line greedily would give 10 letters and 2; evened out, each line has
        // three words of two letters.
        Assert.Equal([6, 6], glyphs.CountBy(glyph => glyph.Position.Y).Select(line => line.Value));
    }

    [Theory]
    [InlineData("1")]
    [InlineData("123.4K")]
    public void An_indent_moves_the_pen_on_but_never_back(string amount)
    {
        var glyphs = Set(new($"{amount}<size=1.5><indent=2.6><voffset=0.6em>x3", 2.5f, new(20, 5), TextAlign.Left));
        var (lastDigit, times) = (glyphs[^3], glyphs[^2]);

        // The room's left edge is at -10. After "1" the indent decides where the x stands; after
        // "123.4K" the pen is already past it, so the x must simply follow the last character.
        Assert.True(times.Position.X >= Math.Max(-10 + 2.59f, lastDigit.Position.X + 1));
        // The offset is counted in the new size: 0.6 em of 1.5 is 0.9.
        Assert.Equal(.9f, times.Position.Y - lastDigit.Position.Y, .001f);
    }

    [Theory]
    [InlineData("Level 12!", "000000000")]
    [InlineData("אב 1.5K ג!", "1112222111")]
    [InlineData("א +25% ab cd", "112222122222")]
    [InlineData("ab אב 12 c", "0001112200")]
    public void Numbers_and_Latin_words_keep_their_direction_in_right_to_left_text(string text, string expected)
    {
        // One level for each character: 0 runs left to right, 1 right to left, and 2 left to right
        // inside that. In the last case "12" gets 22 between Hebrew and Latin.
        byte[] levels = new byte[text.Length];
        Bidi.FindLevels(text, levels);
        Assert.Equal(expected, string.Concat(levels));
    }

    [Theory]
    [InlineData("one |two-|part |-5 !")]
    [InlineData("工|場|を。|「建|て」")]
    [InlineData("ซื้อ|เพื่อจะ|สร้าง")]
    public void Lines_break_only_where_the_script_allows(string marked)
    {
        string text = marked.Replace("|", "");
        // The first character has no neighbour before it, so it is put in front; every later one
        // gets a bar if a break is allowed before it.
        Assert.Equal(marked, text[0] + string.Concat(text.Zip(text[1..], (a, b) => LineBreaks.Between(a, b) ? $"|{b}" : $"{b}")));
    }

    private static Glyph[] Set(TextRequest request)
    {
        Skia.Require();
        using var fonts = new Fonts();
        var text = new SetText();
        new Typesetter(fonts).Update(text, request);
        return text.Glyphs.ToArray();
    }
}
