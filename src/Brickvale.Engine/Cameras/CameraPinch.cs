namespace Brickvale.Engine;

/// <summary>The zoom (orthographic size) of the camera beside it. While enabled, the player's pinch or wheel changes it.</summary>
public sealed class CameraPinch : Component
{
    private Camera? _camera;

    public float MinZoom { get; set; } = 4;

    public float MaxZoom { get; set; } = 18;

    /// <summary>How quickly the camera follows the zoom, per second; negative for at once.</summary>
    public float Damping { get; set; } = 12;

    public float Zoom
    {
        get;
        set
        {
            field = value;
            if (Damping < 0 || !IsActiveAndEnabled) _camera?.OrthographicSize = value;
        }
    } = 7;

    protected override void OnCreated() => _camera = Object.Get<Camera>();

    protected override void LateUpdate()
    {
        if (Input.Pinch != 1) Zoom = Math.Clamp(Zoom / Input.Pinch, MinZoom, Math.Max(MinZoom, MaxZoom));
        _camera?.OrthographicSize = float.Lerp(_camera.OrthographicSize, Zoom, Geometry.Damp(Damping, Time.RealDelta));
    }
}
