namespace Brickvale.Game;

// The event's cameras follow one target, which a drag pans and the rules send to where something happens.
internal sealed partial class RomanticEventManager
{
    private const float CameraMoveTime = .5f, TapSlack = 100;

    // Behind a perspective camera the view is mirrored, so the target moves against the finger and the map with it.
    private const float PanDepth = -20;

    private static readonly Vector3 PanningLine = Rotations.Euler(0, 45, 0).Rotate(Vector3.UnitZ);

    private bool _canMoveCamera = true;
    private Vector3 _remainingDelta;

    public required float CameraSensitivity { get; init; }

    /// <summary>How quickly the pan catches up with the finger, per second; negative for at once.</summary>
    public required float Damping { get; init; }

    /// <summary>Y is the farthest that a pan may take the target from the panning line.</summary>
    public required Vector2 MinMaxCameraDelta { get; init; }

    /// <summary>How far the camera stands from a completed map, unless the island is too large to be seen whole from there.</summary>
    public required float OverviewDistance { get; init; }

    /// <summary>A drag pans the camera. Off while a tile is pending, while the tutorial is shown and on a completed map.</summary>
    public bool EnableInput { get; private set; } = true;

    private static SceneObject CameraTarget => GameManager.Instance.RomanticEventCamera.Follow!;

    public static Vector3 FindNearestPointOnLine(Vector3 origin, Vector3 direction, Vector3 point)
    {
        direction = direction.Normalized();
        return origin + direction * Vector3.Dot(point - origin, direction);
    }

    public static void SetCameraTargetPosition(Vector3 position, bool force)
    {
        CameraTarget.KillTweens();
        if (force) GameManager.Instance.RomanticEventCamera.WarpTo(CameraTarget.Position = position.Flat());
        else CameraTarget.TweenPosition(position.Flat(), CameraMoveTime);
    }

    public void DisableCameraMoveOnThisTouch() => _canMoveCamera = false;

    public void EnablePlayerInput(bool enable)
    {
        EnableInput = enable;
        DisableCameraMoveOnThisTouch();
    }

    protected override void LateUpdate()
    {
        if (!IsTouched) return;
        var touch = TouchDetector.CurrentTouch;
        if (touch.Phase == TouchPhase.Began) _remainingDelta = Vector3.Zero;
        else if (touch.IsOver) _canMoveCamera = true;
        else if (_canMoveCamera && EnableInput) Pan(touch);
    }

    private void ShowWholeIsland(Vector3 centroid)
    {
        // Each tile is ringed by free spots, which leaves a little water around the island.
        var view = GameManager.Instance.RomanticEventCompleteCamera;
        float distance = Board.Markers.Select(spot => view.DistanceToSee(spot.Position - centroid)).Append(OverviewDistance).Max();
        view.Offset = -view.Object.Forward * distance;
        SetCameraTargetPosition(centroid, force: false);
        GameManager.Instance.SetRomanticCompleteCamera();
    }

    private void Pan(TouchInfo touch)
    {
        var target = CameraTarget;
        var old = target.LocalPosition;
        if (touch.Phase == TouchPhase.Moved)
        {
            target.KillTweens();
            var camera = Camera.Main!;
            var step = camera.ScreenToWorldPoint(touch.Position, PanDepth) - camera.ScreenToWorldPoint(touch.PreviousPosition, PanDepth);
            target.Position += step.Flat() * CameraSensitivity;
            _remainingDelta += target.LocalPosition - old;
        }

        var applied = _remainingDelta * Geometry.Damp(Damping, Time.Delta);
        target.LocalPosition = ClampNewPosition(old + applied);
        _remainingDelta -= applied;
        if (Vector2.Distance(touch.Position, touch.StartPosition) > TapSlack) _allowPlace = false;
    }

    private Vector3 ClampNewPosition(Vector3 position) =>
        Geometry.MoveTowards(FindNearestPointOnLine(Vector3.Zero, PanningLine, position), position, MinMaxCameraDelta.Y);
}
