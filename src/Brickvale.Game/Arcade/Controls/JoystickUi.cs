namespace Brickvale.Game;

/// <summary>Shows the stick and hands its direction to <see cref="PlayerInput"/>. It never catches a tap.</summary>
internal sealed class JoystickUi : UIViewWrapper
{
    public required HCJoystick CurrentJoystick { get; init; }

    public override void HideView(bool force = false)
    {
        base.HideView(force);
        CurrentJoystick.Release();
    }

    protected override void Update()
    {
        base.Update();
        if (IsShown) PlayerInput.Instance.SetPlayerInput(CurrentJoystick.Direction);
    }
}
