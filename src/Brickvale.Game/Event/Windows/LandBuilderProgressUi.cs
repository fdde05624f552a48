namespace Brickvale.Game;

// PENDING
internal sealed class LandBuilderProgressUi : UIViewWrapper;
