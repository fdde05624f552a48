namespace Brickvale.Game;

// PENDING
internal sealed class MapProgressionFarmUi : UIViewWrapper;
