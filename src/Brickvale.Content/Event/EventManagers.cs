namespace Brickvale.Content;

// PENDING
internal static class EventManagers
{
    public static LandBuilderScheduler Build(SceneObject root, Cameras cameras, UIManager windows) => new();
}
