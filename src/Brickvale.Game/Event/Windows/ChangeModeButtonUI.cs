namespace Brickvale.Game;

// PENDING
internal sealed class ChangeModeButtonUI : UIViewWrapper;
