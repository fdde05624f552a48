namespace Brickvale.Game;

// PENDING
internal sealed class ConnectionLostBannerUi : UIViewWrapper;
