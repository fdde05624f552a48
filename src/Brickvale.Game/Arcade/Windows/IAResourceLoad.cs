namespace Brickvale.Game;

// PENDING
internal sealed class IAResourceLoad : UIViewWrapper;
