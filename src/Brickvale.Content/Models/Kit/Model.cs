namespace Brickvale.Content;

/// <summary>A part's offset and Euler angles at one moment, relative to its pivot.</summary>
internal readonly record struct Pose(Vector3 Offset = default, Vector3 Turn = default);

/// <summary>Gives a part's pose after so many seconds of work.</summary>
internal delegate Pose Motion(float seconds);

/// <summary>A mesh built around its own origin, which sits at <paramref name="Pivot"/>, turned by <paramref name="Rest"/> before it moves.</summary>
internal sealed record MovingPart(Mesh Mesh, Vector3 Pivot, Motion Motion, Vector3 Rest = default)
{
    public (Vector3 Position, Quaternion Rotation) At(float seconds)
    {
        var pose = Motion(seconds);
        return (Pivot + pose.Offset, Rotations.Euler(Rest) * Rotations.Euler(pose.Turn));
    }
}

/// <summary>A place from which puffs of a colour rise.</summary>
internal readonly record struct Chimney(Vector3 At, uint Rgb = Paint.White);

/// <summary>A still body with the parts that move, and the chimneys that smoke, while it works.</summary>
internal sealed partial record Model(Mesh Body)
{
    public IReadOnlyList<MovingPart> Parts { get; init; } = [];

    public IReadOnlyList<Chimney> Chimneys { get; init; } = [];

    /// <summary>The whole model at rest as one mesh, for portraits.</summary>
    public Mesh Still()
    {
        var still = new Shape().Add(Body, Matrix4x4.Identity);
        foreach (var part in Parts)
        {
            var (position, rotation) = part.At(0);
            still.Add(part.Mesh, Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));
        }
        return still;
    }
}

internal static class Motions
{
    public static Motion Spin(Vector3 degreesPerSecond) => seconds => new(Turn: degreesPerSecond * seconds);

    /// <summary>Rocks to and fro by up to these Euler angles.</summary>
    public static Motion Swing(Vector3 degrees, float period, float phase = 0) => seconds => new(Turn: degrees * Wave(seconds, period, phase));

    /// <summary>Travels from the pivot to an offset and back.</summary>
    public static Motion Slide(Vector3 offset, float period, float phase = 0) =>
        seconds => new(offset * (Wave(seconds, period, phase - .25f) + 1) / 2);

    /// <summary>Moves as one motion does while it turns as another does.</summary>
    public static Motion Both(Motion travel, Motion turn) => seconds => new(travel(seconds).Offset, turn(seconds).Turn);

    private static float Wave(float seconds, float period, float phase) => MathF.Sin(MathF.Tau * (seconds / period + phase));
}
