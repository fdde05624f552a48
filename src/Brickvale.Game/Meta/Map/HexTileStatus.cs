namespace Brickvale.Game;

internal enum HexTileStatus
{
    CanBuy = 0,
    Opened = 1,

    /// <summary>Out of reach: its region is closed, or no neighbour is open.</summary>
    Disabled = 2,

    /// <summary>In a country that is still under clouds.</summary>
    DisabledCountry = 3,
}
