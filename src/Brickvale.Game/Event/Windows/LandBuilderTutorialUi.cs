namespace Brickvale.Game;

/// <summary>The card with the land builder's rules.</summary>
internal sealed class LandBuilderTutorialUi : UIViewWrapper
{
    public void CloseTutorial() => RomanticEventManager.Instance.CloseTutorial();
}
