namespace Brickvale.Game;

// PENDING
internal sealed class MetaUpgradesUi : UIViewWrapper;
