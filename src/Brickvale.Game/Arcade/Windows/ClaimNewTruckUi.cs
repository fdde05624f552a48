namespace Brickvale.Game;

// PENDING
internal sealed class ClaimNewTruckUi : UIViewWrapper;
