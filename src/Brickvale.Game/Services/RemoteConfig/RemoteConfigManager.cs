namespace Brickvale.Game;

// PENDING
internal sealed class RemoteConfigManager : Singleton<RemoteConfigManager>
{
    public int HamstersCountToGetCode => 10;

    public float TimeBeforeFirstHamster => 120;

    public float TimeBeforeNonFirstHamster => 300;
}
