namespace Brickvale.Game;

/// <summary>A floating stick: its base appears wherever a touch begins, and its handle follows the finger.</summary>
internal sealed class HCJoystick : CanvasComponent
{
    public required RectObject Background { get; init; }

    public required RectObject Handle { get; init; }

    /// <summary>How far the handle travels, in canvas units.</summary>
    public required float HandleRange { get; init; }

    /// <summary>The share of the range within which the stick counts as centred.</summary>
    public float DeadZone { get; init; }

    /// <summary>At most 1 long.</summary>
    public Vector2 Direction { get; private set; }

    public void Release() => Direction = Handle.AnchoredPosition = Vector2.Zero;

    protected override void OnStart() => Background.SetActive(false);

    protected override void Update()
    {
        var touch = TouchDetector.CurrentTouch;
        bool held = TouchDetector.TouchInProgress && !touch.IsOver;
        Background.SetActive(held);
        if (!held)
        {
            Release();
            return;
        }

        Background.Position = new(touch.StartPosition, 0);
        var pull = (touch.Position - touch.StartPosition) / HandleRange;
        if (pull.Length() > 1) pull = pull.Normalized();
        Handle.AnchoredPosition = pull * HandleRange;
        Direction = pull.Length() > DeadZone ? pull : Vector2.Zero;
    }
}
