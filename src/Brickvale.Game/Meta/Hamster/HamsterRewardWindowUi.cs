namespace Brickvale.Game;

// PENDING
internal sealed class HamsterRewardWindowUi : UIViewWrapper;
