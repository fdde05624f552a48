/*
 * Parses marked-up strings at a base size of 10 and compares the spans, written out as one line of
 * text, with the expected line.
 */
namespace Brickvale.Tests;

public sealed class RichTextTests
{
    /// <summary>
    /// Percentages refer to the base size, not to the enclosing tag: 50% inside 140% gives 5, not
    /// 7. An em follows the current size, so 0.6em at size 5 rises by 3.
    /// </summary>
    [Theory]
    [InlineData("plain", "'plain' 10")]
    [InlineData("<sprite name=\"Coin\"><space=0.1em>5", "Sprite Coin 10 | Space 1 10 | '5' 10")]
    [InlineData("a<color=yellow>b<color=#102030>c</color>d</color>e", "'a' 10 | 'b' 10 FFD23C | 'c' 10 102030 | 'd' 10 FFD23C | 'e' 10")]
    [InlineData("<color=\"yellow\">open", "'open' 10 FFD23C")]
    [InlineData("<size=140%>a<size=50%>b</size>c</size></size>d", "'a' 14 | 'b' 5 | 'c' 14 | 'd' 10")]
    [InlineData("7<size=5><indent=26><voffset=0.6em>x3", "'7' 10 | Indent 26 5 | 'x3' 5 ^3")]
    [InlineData("1 < 2 <color=yellow>3 > 2", "'1 < 2 ' 10 | '3 > 2' 10 FFD23C")]
    [InlineData("<b><size=big><size=-1><size=NaN>", "'<b><size=big><size=-1><size=NaN>' 10")]
    [InlineData("<color=#12><sprite name=><size", "'<color=#12><sprite name=><size' 10")]
    [InlineData("", "")]
    public void Tags_become_spans_and_anything_else_stays_text(string text, string expected)
    {
        // The list starts with a leftover span, which would show up in the result if Parse did not
        // clear it.
        List<TextSpan> spans = [default];
        RichText.Parse(text, 10, spans);

        Assert.Equal(expected, string.Join(" | ", spans.Select(Describe)));

        // Colour and rise are written just when present, so a missing part in the expected text
        // also asserts their absence.
        string Describe(TextSpan span) => span.Kind switch
        {
            TextSpanKind.Text => $"'{text[span.Range]}'",
            TextSpanKind.Sprite => $"Sprite {text[span.Range]}",
            _ => $"{span.Kind} {span.Amount:0}",
        } + $" {span.Size:0}" + (span.Color is { } color ? $" {color.ToRgb():X6}" : "") + (span.Rise == 0 ? "" : $" ^{span.Rise:0}");
    }
}
