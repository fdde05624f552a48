namespace Brickvale.Game;

// PENDING
internal sealed class MetaTruckProgressionUi : UIViewWrapper;
