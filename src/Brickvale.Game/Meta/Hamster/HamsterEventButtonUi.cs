namespace Brickvale.Game;

// PENDING
internal sealed class HamsterEventButtonUi : UIViewWrapper;
