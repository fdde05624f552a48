namespace Brickvale.Game;

// PENDING
internal sealed class IdleArcadeManager : Singleton<IdleArcadeManager>
{
    public void TryShowNewAreas() { }

    public void ResetToSave() { }
}
