namespace Brickvale.Content;

// The land builder event.
internal static partial class Icons
{
    /// <summary>For a green button, on which the green check would be lost.</summary>
    public static IconSprite WhiteCheck { get; } = new(Bevel(19, 54, "l21 22 41-50", 21));
}
