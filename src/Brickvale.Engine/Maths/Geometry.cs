namespace Brickvale.Engine;

/// <summary>Vector helpers for a left-handed world: X right, Y up, Z forward. Angles are in degrees.</summary>
public static class Geometry
{
    /// <summary>A vector shorter than this has no direction.</summary>
    public const float Epsilon = 1e-5f;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.Length() is > Epsilon and var length ? v / length : Vector3.Zero;

    public static Vector2 Normalized(this Vector2 v) => v.Length() is > Epsilon and var length ? v / length : Vector2.Zero;

    public static bool IsZero(this Vector3 v) => v.LengthSquared() < Epsilon * Epsilon;

    /// <summary>The vector with its height dropped.</summary>
    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 Rotate(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    public static float Angle(Vector3 from, Vector3 to) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)));

    /// <summary>The angle between two vectors; about the up axis it is positive for a clockwise turn seen from above.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>Wraps a value into the range from 0 up to <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float MoveTowards(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized() * maxStep;

    /// <summary>Swings the direction and blends the length; <paramref name="t"/> is clamped to 0..1.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Math.Clamp(t, 0, 1);
        var axis = Vector3.Cross(from.Normalized(), to.Normalized()).Normalized();
        if (axis == Vector3.Zero) return Vector3.Lerp(from, to, t);
        return Rotations.AngleAxis(Angle(from, to) * t, axis).Rotate(from.Normalized()) * float.Lerp(from.Length(), to.Length(), t);
    }

    /// <summary>The share of a remaining distance to cover in one step of an exponential approach; all of it for a negative rate.</summary>
    public static float Damp(float rate, float deltaTime) => rate < 0 ? 1 : 1 - MathF.Exp(-rate * deltaTime);
}
