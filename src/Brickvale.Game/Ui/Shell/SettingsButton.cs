namespace Brickvale.Game;

// PENDING
internal sealed class SettingsButton : UIViewWrapper;
