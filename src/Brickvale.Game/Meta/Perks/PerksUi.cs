namespace Brickvale.Game;

// PENDING
internal sealed class PerksUi : UIViewWrapper;
