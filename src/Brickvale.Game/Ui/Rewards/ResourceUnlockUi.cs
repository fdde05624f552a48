namespace Brickvale.Game;

// PENDING
internal sealed class ResourceUnlockUi : UIViewWrapper
{
    public void ShowView(Sprite image, Sprite resourceImage, string name, int reward, int level, int producingSpeed, bool force = false) { }
}
