namespace Brickvale.Game;

// PENDING
internal sealed class LandBuilderTutorialUi : UIViewWrapper;
