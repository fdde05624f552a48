namespace Brickvale.Game;

// PENDING
internal sealed class BoostsUi : UIViewWrapper;
