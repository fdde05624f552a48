namespace Brickvale.Content;

/// <summary>The kinds of land along a tile's edge.</summary>
internal static class Land
{
    public const string Forest = "forest", Field = "field", Village = "village", Water = "water", Meadow = "meadow", Rainbow = "unique";

    public static RomanticTilesTypes Types { get; } = new() { Types = [Forest, Field, Village, Water, Meadow, Rainbow] };

    /// <summary>Reads edges written one letter each: Trees, Field, Village, Water, Meadow, and a star for the rainbow.</summary>
    public static string[] Parse(string letters) => [.. letters.Select(letter => Types.Types["TFVWM*".IndexOf(letter)])];
}
