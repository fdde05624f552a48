namespace Brickvale.Game;

// PENDING
internal sealed class RomanticEventManager : Singleton<RomanticEventManager>
{
    public void InitializeMap() { }

    public void InitializeMapFromCheats(RomanticLevelInfo level) { }
}
