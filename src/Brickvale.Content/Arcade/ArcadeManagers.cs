namespace Brickvale.Content;

// PENDING
internal static class ArcadeManagers
{
    public static void Build(SceneObject root, Cameras cameras) { }
}
