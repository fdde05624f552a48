namespace Brickvale.Game;

// PENDING
internal sealed class AutomationUpgradeUi : UIViewWrapper;
