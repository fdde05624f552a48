namespace Brickvale.Content;

/// <summary>The colours of the interface.</summary>
internal static class Palette
{
    public const uint Ink = 0x2B2D52, Paper = 0xFFF6E3, Parchment = 0xF2DFB8, White = 0xFFFFFF;

    /// <summary>Green buys or claims, violet plays an ad, blue navigates, amber is for titles and grey for what cannot be used.</summary>
    public const uint Green = 0x5CCB3E, Violet = 0xA468F0, Blue = 0x3FA2F7, Amber = 0xFFB422, Grey = 0xA5ADC0, Red = 0xF2564B;

    /// <summary>Text colours: amounts of money, good news on paper, good news over the world, and side notes on paper.</summary>
    public const uint Gold = 0xFFD23C, DeepGreen = 0x2F9E2A, Mint = 0xB8FF8A, Faded = 0x686A8E;

    /// <summary>What a dialog's subject stands against.</summary>
    public const uint Sky = 0x62BDFB, Sunset = 0xFFA24D, Dusk = 0x5560C4, Orchid = 0xB98AF5, Spring = 0x7BD66A;
}
