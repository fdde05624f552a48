namespace Brickvale.Game;

// PENDING
internal sealed class GoldenVehicleOfferUi : UIViewWrapper;
