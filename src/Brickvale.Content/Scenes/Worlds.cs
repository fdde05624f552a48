namespace Brickvale.Content;

/// <summary>Where each mode's world lies. All three exist at once, farther apart than any tap's ray reaches.</summary>
internal static class Worlds
{
    public static readonly Vector3 Map = Vector3.Zero, Arcade = new(600, 0, 0), Event = new(-600, 0, 0);
}
