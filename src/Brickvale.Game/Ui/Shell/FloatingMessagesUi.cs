namespace Brickvale.Game;

// PENDING
internal sealed class FloatingMessagesUi : UIViewWrapper
{
    public void ShowMessage(string message, Color color) => ShowView();
}
