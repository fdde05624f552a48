namespace Brickvale.Desktop;

/// <summary>Where a line may end.</summary>
internal static class LineBreaks
{
    private const char ZeroWidthSpace = '\u200B';
    private const string NeverFirst = " .,:;!?%)]、。，．：；！？％）」』】ー…・々ぁぃぅぇぉっゃゅょァィゥェォッャュョๆ";
    private const string NeverLast = "([（「『【";

    public static bool Between(char before, char after)
    {
        if (NeverFirst.Contains(after) || NeverLast.Contains(before)) return false;
        return before is ' ' or ZeroWidthSpace
            || (before == '-' && char.IsLetter(after))
            || IsIdeographic(before)
            || IsIdeographic(after)
            || IsThaiSyllableEdge(before, after);
    }

    private static bool IsIdeographic(char character) => character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    /// <summary>Thai has no spaces between words, but some of its vowels always begin a syllable and some always end one.</summary>
    private static bool IsThaiSyllableEdge(char before, char after) =>
        (after is >= 'เ' and <= 'ไ' && before is >= 'ก' and <= '๎')
        || (before is 'ะ' or 'ำ' or 'ๆ' && after is >= 'ก' and <= 'ฮ');
}
