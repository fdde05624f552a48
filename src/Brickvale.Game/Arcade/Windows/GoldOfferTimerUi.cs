namespace Brickvale.Game;

// PENDING
internal sealed class GoldOfferTimerUi : UIViewWrapper;
