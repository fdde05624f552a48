namespace Brickvale.Game;

// PENDING
internal sealed class LandBuilderRewardUi : UIViewWrapper;
