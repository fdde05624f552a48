/*
 * Parses a window size such as 540x960, and turns text it cannot take into a parse error with a
 * null result.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Brickvale.Desktop;

/// <summary>The <c>--size WxH</c> option.</summary>
internal sealed class SizeOption : Option<Vector2Int?>
{
    private const int MinSide = 180, MaxSide = 8192;

    public SizeOption(string description) : base("--size") => (Description, HelpName, CustomParser) = (description, "WxH", Parse);

    private static Vector2Int? Parse(ArgumentResult result)
    {
        // Exactly two parts must match, so "540" and "200x300x400" fail, and so does 100x960,
        // whose width is under MinSide.
        if (result.Tokens[0].Value.Split('x', 'X') is [var width, var height] && Side(width) is { } x && Side(height) is { } y)
            return new(x, y);
        result.AddError($"--size takes a width and a height from {MinSide} to {MaxSide}, such as 540x960.");
        return null;

        static int? Side(string text) => int.TryParse(text, out int side) && side is >= MinSide and <= MaxSide ? side : null;
    }
}
