namespace Brickvale.Game;

// PENDING
internal sealed class TutorialManager : Singleton<TutorialManager>
{
    public bool IsAnyTutorialShown => false;

    public bool IsBuyTileEnabled() => true;

    public void StartTutorial() { }

    public void StopTutorial() { }
}
