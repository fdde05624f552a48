namespace Brickvale.Desktop;

/// <summary>
/// As much of Unicode's bidirectional algorithm as short labels need. The first letter sets the text's direction; level 0 reads
/// left to right, 1 right to left, and 2 is a number or a Latin word inside level 1.
/// </summary>
internal static class Bidi
{
    public const int MaxLevel = 2;

    private const byte Undecided = byte.MaxValue;

    public static bool IsRightToLeft(byte level) => level == 1;

    public static void FindLevels(ReadOnlySpan<char> text, Span<byte> levels)
    {
        byte outer = 0;
        foreach (char character in text)
        {
            if (!char.IsLetter(character)) continue;
            outer = ReadsLeftwards(character) ? (byte)1 : (byte)0;
            break;
        }

        bool afterLeftwards = outer == 1;
        for (int i = 0; i < text.Length; i++)
        {
            if (IsInNumber(text, i)) levels[i] = afterLeftwards || outer == 1 ? (byte)2 : (byte)0;
            else if (ReadsLeftwards(text[i])) (levels[i], afterLeftwards) = (1, true);
            else if (char.IsLetter(text[i])) (levels[i], afterLeftwards) = ((byte)(outer * 2), false);
            else levels[i] = Undecided;
        }

        for (int start = levels.IndexOf(Undecided); start >= 0; start = levels.IndexOf(Undecided))
        {
            int end = start;
            while (end < text.Length && levels[end] == Undecided) end++;
            byte level = start > 0 && end < text.Length ? Math.Min(levels[start - 1], levels[end]) : outer;

            // Latin words and a fraction hold together; other numbers follow each other from right to left.
            if (level == 2 && !char.IsLetter(text[start - 1]) && text[start..end].Trim(' ') is not "/") level = 1;
            levels[start..end].Fill(level);
        }
    }

    private static bool ReadsLeftwards(char character) => character is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF')
        or (>= '\uFE70' and <= '\uFEFC');

    private static bool IsInNumber(ReadOnlySpan<char> text, int at)
    {
        bool before = at > 0 && char.IsDigit(text[at - 1]), after = at + 1 < text.Length && char.IsDigit(text[at + 1]);
        return text[at] switch
        {
            '.' or ',' or ':' or '/' => before && after,
            '%' or '+' or '-' or '$' => before || after,
            var character => char.IsDigit(character),
        };
    }
}
