/*
 * Moves the view in every mode of the game. On the map the main camera itself is tweened and then
 * left to the player's drag and pinch; in the arcade and the event the camera brain takes over and
 * the virtual cameras compete by priority. The private helpers need InitializeCamera to have run,
 * so the entry points that use the main camera call it first. Map trips switch UpdatePlayerInput
 * off at the start and count on their completion callback to switch it on again.
 */
namespace Brickvale.Game;

internal sealed partial class GameManager
{
    private const float IntroDelay = .5f, IntroTime = 1.2f, TripTime = .5f;

    // The map camera looks down at a slant, so it stops this far short of what it is to show.
    private const float IntroSetback = 5, TripSetback = 7, CountrySetback = 3;

    private bool _cameraInitialized;
    private Camera _camera = null!;
    private CameraPinch _cameraPinch = null!;
    private CameraDrag _cameraDrag = null!;
    private CameraBrain _cameraBrain = null!;
    /// <summary>
    /// The pinch's own damping, kept because the opening sweep overwrites it and has to put it
    /// back.
    /// </summary>
    private float _pinchDamping;
    private bool _cameraMoveAfterUi;
    private Vector3 _cameraNextPosition;

    public Vector3 CameraPositionForIdleMode { get; init; } = new(20, 17, 17);

    public required VirtualCamera IdleCamera { get; init; }

    public required VirtualCamera IdleArcadeCamera { get; init; }

    public required VirtualCamera OverviewArcadeCamera { get; init; }

    public required VirtualCamera RomanticEventCamera { get; init; }

    public required VirtualCamera RomanticEventCompleteCamera { get; init; }

    public float ZoomByDefault { get; init; } = 7;

    public float MaxZoom { get; init; } = 18;

    public void InitializeCamera()
    {
        // Only the first call reads the camera: a later one could come during the sweep and take
        // its temporary damping for the real one.
        if (_cameraInitialized) return;
        _cameraInitialized = true;
        _camera = Camera.Main!;
        _cameraPinch = _camera.Object.Get<CameraPinch>()!;
        _cameraDrag = _camera.Object.Get<CameraDrag>()!;
        _cameraBrain = _camera.Object.Get<CameraBrain>()!;
        _pinchDamping = _cameraPinch.Damping;
    }

    public Vector3 GetViewPortPosition(Vector3 pos)
    {
        InitializeCamera();
        return _camera.WorldToViewportPoint(pos);
    }

    public void MoveCameraToPosition(Vector3 position)
    {
        InitializeCamera();
        // Drag and input stay off for the whole trip, so the player cannot pull against the tween;
        // its completion gives both back.
        _cameraDrag.Enabled = UpdatePlayerInput = false;
        TweenCameraTo(position, TripSetback, TripTime).OnComplete(() => _cameraDrag.Enabled = UpdatePlayerInput = true);
    }

    /// <summary>Has the camera travel there when the hub's window closes.</summary>
    public void SetNeedCameraMoveAfterUi(Vector3 pos) => (_cameraMoveAfterUi, _cameraNextPosition) = (true, pos);

    /// <summary>Glides to what the player is to tap next if none of it is in view, lest the game seem stuck.</summary>
    public bool TryShowNextStep()
    {
        // The tutorial moves the camera and holds the input itself.
        if (CurrentGameMode != GameMode.Idle || !UpdatePlayerInput || TutorialManager.Instance.IsAnyTutorialDue) return false;
        // Null means that there is nothing to point out, and the camera stays where it is.
        if (Gameplay.FindNextStepOutOfView() is not { } place) return false;
        MoveCameraToPosition(place);
        return true;
    }

    /// <summary>
    /// Goes out in one second, waits timeToReturn seconds from the arrival, and comes back in one
    /// more: with a timeToReturn of 2 the player has no input for about four seconds.
    /// </summary>
    public void ShowNewCountry(Vector3 cameraCenter, Vector3 cameraReturnPosition, float timeToReturn, float zoom)
    {
        InitializeCamera();
        // Clearing _cameraMoveAfterUi drops a trip still waiting for the hub's window to close,
        // which would otherwise compete with this one.
        _cameraDrag.Enabled = UpdatePlayerInput = _cameraMoveAfterUi = false;
        Gameplay.DisableOpenTilesForThisTouch = true;
        // The limit in force is remembered for this call and put back only after the return, while
        // the tour runs under a limit equal to its own zoom.
        float maxZoom = _cameraPinch.MaxZoom;
        _cameraPinch.MaxZoom = zoom;
        TweenZoom(zoom, 1);
        TweenCameraTo(cameraCenter, CountrySetback, 1).OnComplete(() => Delay.Call(timeToReturn, Return).BoundTo(_camera.Object));

        void Return()
        {
            TweenZoom(ZoomByDefault, 1);
            TweenCameraTo(cameraReturnPosition, TripSetback, 1).OnComplete(() =>
            {
                _cameraDrag.Enabled = _cameraPinch.Enabled = UpdatePlayerInput = true;
                _cameraPinch.MaxZoom = maxZoom;
            });
        }
    }

    /// <summary>Zooms right in, stays for so many real seconds and zooms back.</summary>
    public void ZoomCamera(float duration)
    {
        InitializeCamera();
        _cameraPinch.Enabled = false;
        // The size to return to is read before the zoom starts. The delay runs from the same
        // moment as the half-second zoom in, so a duration of 2 leaves about 1.5 seconds at full
        // zoom.
        float size = _camera.OrthographicSize;
        TweenZoom(_cameraPinch.MinZoom, .5f);
        Delay.Call(duration, () => TweenZoom(size, .5f).OnComplete(() => _cameraPinch.Enabled = UpdatePlayerInput = true))
            .BoundTo(_cameraPinch);
    }

    public void SetRomanticCompleteCamera() => HandCameraTo(RomanticEventCompleteCamera, pitch: 0);

    public void SetOverviewCamera(bool enable, Vector3 startPos)
    {
        // A tour that outlasts the arcade mode must not pull the view back there.
        if (CurrentGameMode != GameMode.IdleArcade) return;
        (OverviewArcadeCamera.Priority, IdleArcadeCamera.Priority) = enable ? (10, 1) : (1, 10);
        // Starts the tour at startPos instead of wherever the overview camera was left.
        if (enable) OverviewArcadeCamera.WarpTo(startPos);
    }

    public SceneObject GetOverviewCameraTarget() => OverviewArcadeCamera.Follow!;

    private void SetIdleArcadeCamera() => HandCameraTo(IdleArcadeCamera, pitch: 45);

    private void SetRomanticCamera() => HandCameraTo(RomanticEventCamera, pitch: 0);

    /// <summary>The sweep from the whole island in to the newest region, with which every visit to the map begins.</summary>
    private void SetIdleCameraOnStart()
    {
        InitializeCamera();
        // A trip or zoom left over from before would go on pulling the camera against the sweep.
        _camera.Object.KillTweens();
        _cameraPinch.KillTweens();
        Prioritise(IdleCamera);
        // With the brain on, a virtual camera would steer the main camera while the sweep is
        // tweening it.
        _cameraBrain.Enabled = _cameraDrag.Enabled = UpdatePlayerInput = false;
        _camera.Orthographic = true;
        _camera.Object.LocalEulerAngles = new(60, 0, 0);
        // Only the height of this position lasts: ShortOf reads it from the camera, and the next
        // line replaces the other two coordinates. This line must therefore come first.
        _camera.Position = CameraPositionForIdleMode;
        _camera.Position = ShortOf(Level.CameraEndPosition, IntroSetback);
        _cameraPinch.Damping = -1;
        // The limit is assigned before the zoom, since a chained assignment runs from right to
        // left.
        _cameraPinch.Zoom = _cameraPinch.MaxZoom = Level.CameraEndZoom;

        TweenZoom(ZoomByDefault, IntroTime).After(IntroDelay);
        // Zoom and travel share delay and duration, so both end 1.7 seconds after the start.
        TweenCameraTo(Gameplay.GetCurrentRegionCenterPosition(), IntroSetback, IntroTime).After(IntroDelay).OnComplete(() =>
        {
            // The back key depends on this in every mode; the rest concerns only the map.
            UpdatePlayerInput = true;
            // If the player has left the map meanwhile, drag and pinch must stay off, as
            // HandCameraTo left them.
            if (CurrentGameMode != GameMode.Idle) return;
            (_cameraPinch.Damping, _cameraPinch.MaxZoom) = (_pinchDamping, MaxZoom);
            _cameraDrag.Enabled = _cameraPinch.Enabled = true;
            ShowOfflineEarningUi();
            // Has to follow the return of the input above, because it does nothing while
            // UpdatePlayerInput is false.
            TryShowNextStep();
        });
    }

    /// <summary>
    /// Gives the view to a virtual camera. The pitch is set only when the brain was off, as it is
    /// after the map; between two modes that both use the brain the angle is left alone. Drag and
    /// pinch go off, as they would move the same camera.
    /// </summary>
    private void HandCameraTo(VirtualCamera view, float pitch)
    {
        InitializeCamera();
        Prioritise(view);
        if (!_cameraBrain.Enabled) _camera.Object.LocalEulerAngles = new(pitch, 0, 0);
        _cameraBrain.Enabled = true;
        _cameraDrag.Enabled = _cameraPinch.Enabled = false;
    }

    /// <summary>
    /// Leaves one camera at 1 and the others at 0, which also clears the 10 that an overview tour
    /// may have left behind.
    /// </summary>
    private void Prioritise(VirtualCamera view)
    {
        foreach (var other in (ReadOnlySpan<VirtualCamera>)
            [IdleCamera, IdleArcadeCamera, OverviewArcadeCamera, RomanticEventCamera, RomanticEventCompleteCamera])
        {
            other.Priority = other == view ? 1 : 0;
        }
    }

    /// <summary>
    /// Keeps the camera's present height and stops short along Z: for a target at (10, 0, 30), a
    /// setback of 7 and a camera at height 17 the result is (10, 17, 23).
    /// </summary>
    private Vector3 ShortOf(Vector3 target, float setback) => new(target.X, _camera.Position.Y, target.Z - setback);

    private Tween TweenCameraTo(Vector3 target, float setback, float duration) =>
        _camera.Object.TweenPosition(ShortOf(target, setback), duration);

    private Tween TweenZoom(float zoom, float duration) =>
        _cameraPinch.TweenProperty(zoom, duration, pinch => pinch.Zoom, (pinch, from, to, t) => pinch.Zoom = float.Lerp(from, to, t));
}
