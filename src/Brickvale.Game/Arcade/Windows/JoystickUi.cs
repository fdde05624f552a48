namespace Brickvale.Game;

// PENDING
internal sealed class JoystickUi : UIViewWrapper;
