namespace Brickvale.Game;

/// <summary>A model that flies through the world to where a counter is seen.</summary>
internal abstract class FlyingToken : Component
{
    private const float RayLength = 10000, Hover = 5;

    /// <summary>For a part of the interface, a point above the ground right behind it; for anything else, its own position.</summary>
    public static Vector3 GetDestinationWorldPoint(SceneObject destination)
    {
        if (destination is not RectObject rect || Camera.Main is not { } camera) return destination.Position;
        var ray = camera.ScreenPointToRay(rect.ScreenRect.Center);
        return Physics.Raycast(ray, out var hit, RayLength, LayersManager.Instance.GroundMask) ? hit.Point - ray.Direction * Hover : rect.Position;
    }
}
