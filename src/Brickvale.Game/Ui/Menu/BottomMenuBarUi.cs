namespace Brickvale.Game;

// PENDING
internal sealed class BottomMenuBarUi : UIViewWrapper;
