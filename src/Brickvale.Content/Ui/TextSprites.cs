/*
 * Binds the sprite names that texts use in their tags to icons; the names must match those tags
 * letter for letter, so change both together.
 */
namespace Brickvale.Content;

/// <summary>The icons that texts show through a sprite tag.</summary>
internal static class TextSprites
{
    public static void Define()
    {
        InlineSprites.Define("CoinIcon_BlackOutline", Icons.Coin);
        InlineSprites.Define("Icon_Key_Gold", Icons.Key);
        InlineSprites.Define("HC_CurrencyCrystal", Icons.Gem);
        InlineSprites.Define("HC_SingleDollarsPack", Icons.Cash);
        InlineSprites.Define("INEW_Confirm", Icons.Check);
        InlineSprites.Define("INEW_Decline", Icons.Cross);
    }
}
