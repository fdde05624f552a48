namespace Brickvale.Content;

/// <summary>Ways to show things to the map's camera. The Euler angles undo the turn of <see cref="Model.OnYard"/>.</summary>
internal static class Facing
{
    private const float YardYaw = 30;

    /// <summary>For something built lying flat: raises its far edge.</summary>
    public static Vector3 Propped(float degrees) => Leaning(-degrees);

    /// <summary>For something built upright: tips its top away.</summary>
    public static Vector3 Leaning(float degrees) => new(degrees, -YardYaw, 0);

    /// <summary>Shears something tall away from the viewer, so that the steep camera sees its side. Its foot stays flat.</summary>
    public static Matrix4x4 Raked(float depthPerHeight) => Matrix4x4.Identity with { M23 = depthPerHeight };

    /// <summary>A boxy token shown from a corner: seen square on, it would be a plain rectangle.</summary>
    public static Shape Cornerwise(this Shape token) => new Shape().Add(new Shape().Add(token, turn: new(0, 32, 0)), turn: new(16, 0, 0));
}
