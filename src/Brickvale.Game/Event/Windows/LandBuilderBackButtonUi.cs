namespace Brickvale.Game;

/// <summary>The way back from the land builder to the map.</summary>
internal sealed class LandBuilderBackButtonUi : UIViewWrapper
{
    public void ReturnToMainGameplay() => RomanticEventManager.Instance.ReturnToMainGameplay();
}
