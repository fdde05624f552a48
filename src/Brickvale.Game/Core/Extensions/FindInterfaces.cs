namespace Brickvale.Game;

/// <summary>Finds the components that implement an interface, in tree order. Inactive children are left out.</summary>
internal static class FindInterfaces
{
    /// <summary>In the active scene.</summary>
    public static List<T> Find<T>() where T : class => Scenes.ActiveScene?.GetAllInChildren<T>() ?? [];

    public static List<T> Find<T>(SceneObject root) where T : class => root.GetAllInChildren<T>();
}
