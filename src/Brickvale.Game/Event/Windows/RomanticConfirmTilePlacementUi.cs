namespace Brickvale.Game;

// PENDING
internal sealed class RomanticConfirmTilePlacementUi : UIViewWrapper;
