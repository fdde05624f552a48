namespace Brickvale.Game;

// PENDING
internal sealed class IAMovementTutorialUi : UIViewWrapper;
