namespace Brickvale.Game;

// PENDING
internal sealed class MetaRoadManager : Singleton<MetaRoadManager>
{
    public void Initialize() { }

    public void Deinitialize() { }
}
