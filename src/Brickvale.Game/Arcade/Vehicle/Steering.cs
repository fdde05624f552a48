namespace Brickvale.Game;

/// <summary>How the character turns and gathers speed, in a vehicle or on foot.</summary>
internal static class Steering
{
    /// <summary>This frame's turn about the up axis; none while the two are within <paramref name="slack"/> degrees.</summary>
    public static Vector3 Turn(Vector3 facing, Vector3 wish, float degreesPerSecond, float slack)
    {
        float angle = Geometry.SignedAngle(facing, wish, Vector3.UnitY);
        if (Math.Abs(angle) <= slack) return facing;
        return Rotations.Euler(0, Geometry.MoveTowards(0, angle, Time.Delta * degreesPerSecond), 0).Rotate(facing);
    }

    /// <summary>This frame's speed: up to the top speed while driven, and down towards 0 when not, or when too fast.</summary>
    public static float Ramp(float speed, bool driven, float topSpeed, float acceleration, float deceleration) =>
        !driven || speed > topSpeed
            ? Math.Max(0, speed - Time.Delta * deceleration)
            : Math.Min(topSpeed, speed + Time.Delta * acceleration);
}
