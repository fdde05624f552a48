namespace Brickvale.Game;

// PENDING
internal sealed class LandBuilderEventOfferUi : UIViewWrapper;
