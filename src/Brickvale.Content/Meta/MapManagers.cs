namespace Brickvale.Content;

// PENDING
internal static class MapManagers
{
    public static void Build(SceneObject root, UiLayers ui) => root.AddOnChild(new GameplayManager());
}
