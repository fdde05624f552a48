namespace Brickvale.Game;

/// <summary>Shows how to steer, until the player does.</summary>
internal sealed class IAMovementTutorialUi : UIViewWrapper
{
    protected override void Update()
    {
        base.Update();
        if (IsShown && !PlayerInput.Instance.LastInput.IsZero()) HideView();
    }
}
