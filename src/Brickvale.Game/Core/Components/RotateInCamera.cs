namespace Brickvale.Game;

/// <summary>Keeps its object turned the way the camera looks.</summary>
internal sealed class RotateInCamera : Component
{
    private Camera? _camera;

    /// <summary>Follows the camera about the vertical axis only, and keeps its own tilt.</summary>
    public bool OnlyY { get; init; }

    protected override void OnEnabled()
    {
        _camera = Camera.Main;
        OnCameraChanged();
    }

    protected override void LateUpdate() => OnCameraChanged();

    private void OnCameraChanged()
    {
        // The camera may wake after this object does.
        if (_camera is not { IsAlive: true }) _camera = Camera.Main;
        if (_camera is null) return;
        if (OnlyY) Object.EulerAngles = Object.EulerAngles with { Y = _camera.Object.EulerAngles.Y };
        else Object.Forward = _camera.Object.Forward;
    }
}
