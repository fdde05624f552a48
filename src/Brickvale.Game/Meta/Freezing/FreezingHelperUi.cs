namespace Brickvale.Game;

// PENDING
internal sealed class FreezingHelperUi : UIViewWrapper;
