namespace Brickvale.Game;

// PENDING
internal sealed class ResourceAutomationUpgradeUi : UIViewWrapper;
