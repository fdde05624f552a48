namespace Brickvale.Engine;

/// <summary>While enabled, places the camera beside it as the virtual camera of the highest priority says, blending at a change.</summary>
public sealed class CameraBrain : Component
{
    /// <summary>A camera farther away than this shows another place altogether, so the view cuts to it.</summary>
    private const float CutDistance = 150;

    private Camera _camera = null!;
    private (Vector3 Position, Quaternion Rotation, float Size, float FieldOfView) _from;
    private float _blend;

    public float BlendTime { get; init; } = .8f;

    public VirtualCamera? Live { get; private set; }

    protected override void OnCreated() => _camera = Object.Get<Camera>()!;

    protected override void OnDisabled() => Live = null;

    protected override void LateUpdate()
    {
        var best = Live is { IsActiveAndEnabled: true } ? Live : null;
        foreach (var candidate in VirtualCamera.All)
        {
            candidate.Trail(instantly: Live is null);
            if (best is null || candidate.Priority > best.Priority) best = candidate;
        }
        if (best is null) return;

        if (best != Live)
        {
            bool cut = Live is null || Vector3.Distance(Position, best.Position) > CutDistance;
            (Live, _blend) = (best, cut ? 1 : 0);
            _from = (Position, Object.Rotation, _camera.OrthographicSize, _camera.FieldOfView);
        }

        _blend = Math.Min(1, _blend + Time.Delta / BlendTime);
        float t = Ease.InOutSine(_blend);
        Position = Vector3.Lerp(_from.Position, best.Position, t);
        Object.Rotation = Quaternion.Slerp(_from.Rotation, best.Object.Rotation, t);
        _camera.Orthographic = best.Orthographic;
        _camera.OrthographicSize = float.Lerp(_from.Size, best.OrthographicSize, t);
        _camera.FieldOfView = float.Lerp(_from.FieldOfView, best.FieldOfView, t);
    }
}
