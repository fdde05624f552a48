namespace Brickvale.Game;

internal enum GameMode
{
    /// <summary>The hex map.</summary>
    Idle = 0,

    /// <summary>The vehicle, its fields and the order yard.</summary>
    IdleArcade = 1,

    /// <summary>The land builder puzzle.</summary>
    RomanticEvent = 2,
}
