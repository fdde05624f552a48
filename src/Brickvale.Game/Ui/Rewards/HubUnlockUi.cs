namespace Brickvale.Game;

// PENDING
internal sealed class HubUnlockUi : UIViewWrapper
{
    public void ShowView(int regionId, Sprite image, Sprite resourceImage, string name, int reward, int level, int producingSpeed, bool force = false) { }
}
