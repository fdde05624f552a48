namespace Brickvale.Game;

// PENDING
internal sealed class SafeOfferUi : UIViewWrapper;
