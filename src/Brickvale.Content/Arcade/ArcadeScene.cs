namespace Brickvale.Content;

// PENDING
internal static class ArcadeScene
{
    public const string Name = "Arcade";

    public static void Build(SceneObject root) { }
}
