namespace Brickvale.Engine;

/// <summary>The view of the world. Viewport positions run from 0 to 1, Y up.</summary>
public sealed class Camera : Tracked<Camera>
{
    private const float PerspectiveNear = 1;

    // An orthographic view starts behind its camera, so that a wide zoom never cuts into the ground.
    private const float OrthographicNear = -30;

    public static Camera? Main => All.IsEmpty ? null : All[0];

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 7;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near => Orthographic ? OrthographicNear : PerspectiveNear;

    public float Far { get; set; } = 150;

    public Color Background { get; set; } = 0x3DB8EB;

    /// <summary>The layers whose colliders pass presses on to an <see cref="IPointerDownHandler"/>.</summary>
    public LayerMask PointerMask { get; set; }

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Position, Object.Forward, Object.Up);

    /// <summary>Depth comes out from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(HalfView(0).X * 2, HalfView(0).Y * 2, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Screen.Width / Screen.Height, Near, Far);

    /// <summary>The viewport position of a world point; Z is its depth in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var local = Quaternion.Conjugate(Object.Rotation).Rotate(point - Position);
        return new(local.XY() / HalfView(local.Z) / 2 + new Vector2(.5f), local.Z);
    }

    public Vector2 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point).XY() * Screen.Size;

    public Vector3 ViewportToWorldPoint(Vector2 viewport, float depth) =>
        Position + Object.Rotation.Rotate(new((viewport * 2 - Vector2.One) * HalfView(depth), depth));

    public Vector3 ScreenToWorldPoint(Vector2 position, float depth) => ViewportToWorldPoint(position / Screen.Size, depth);

    public Ray ViewportPointToRay(Vector2 viewport)
    {
        var origin = ViewportToWorldPoint(viewport, Near);
        return new(origin, Orthographic ? Object.Forward : (origin - Position).Normalized());
    }

    public Ray ScreenPointToRay(Vector2 position) => ViewportPointToRay(position / Screen.Size);

    /// <summary>The point of the level plane at that height which is seen at a screen position.</summary>
    public Vector3 ScreenToGround(Vector2 position, float height = 0)
    {
        var ray = ScreenPointToRay(position);
        return ray.GetPoint((height - ray.Origin.Y) / Math.Min(ray.Direction.Y, -Geometry.Epsilon));
    }

    public Frustum GetFrustum() => new(View * Projection);

    private Vector2 HalfView(float depth) =>
        new Vector2(Screen.Width / Screen.Height, 1) * (Orthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));
}
