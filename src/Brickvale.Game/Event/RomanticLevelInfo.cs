namespace Brickvale.Game;

// PENDING
internal sealed class RomanticLevelInfo;
