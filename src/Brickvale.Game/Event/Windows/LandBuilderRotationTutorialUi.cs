namespace Brickvale.Game;

// PENDING
internal sealed class LandBuilderRotationTutorialUi : UIViewWrapper;
