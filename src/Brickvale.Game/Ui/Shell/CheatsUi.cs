namespace Brickvale.Game;

// PENDING
internal sealed class CheatsUi : UIViewWrapper;
