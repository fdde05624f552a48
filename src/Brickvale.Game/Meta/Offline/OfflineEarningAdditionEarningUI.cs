namespace Brickvale.Game;

// PENDING
internal sealed class OfflineEarningAdditionEarningUI : UIViewWrapper;
