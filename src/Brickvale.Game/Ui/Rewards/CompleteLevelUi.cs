namespace Brickvale.Game;

// PENDING
internal sealed class CompleteLevelUi : UIViewWrapper;
