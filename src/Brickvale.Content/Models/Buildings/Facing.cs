namespace Brickvale.Content;

/// <summary>Euler angles that turn an emblem or a wheel to the viewer, undoing the turn of <see cref="Model.OnYard"/>.</summary>
internal static class Facing
{
    private const float YardYaw = 30;

    /// <summary>For something built lying flat: raises its far edge.</summary>
    public static Vector3 Propped(float degrees) => Leaning(-degrees);

    /// <summary>For something built upright: tips its top away.</summary>
    public static Vector3 Leaning(float degrees) => new(degrees, -YardYaw, 0);
}
