namespace Brickvale.Engine;

/// <summary>Builds and wires a scene's objects under its root, which comes to life afterwards.</summary>
public delegate void SceneBuilder(SceneObject root);

/// <summary>The scenes that exist and those that are loaded. Loading and unloading finish on a later frame, in the order asked.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, SceneBuilder> Builders = [];
    private static readonly List<SceneObject> Loaded = [];
    private static SceneObject? _permanentRoot;

    /// <summary>The root of the first scene loaded.</summary>
    public static SceneObject? ActiveScene => Loaded.FirstOrDefault();

    /// <summary>Holds what belongs to no scene and lasts as long as the world.</summary>
    public static SceneObject PermanentRoot
    {
        get
        {
            if (_permanentRoot is not null) return _permanentRoot;
            _permanentRoot = new SceneObject("Permanent");
            _permanentRoot.BecomeSceneRoot();
            return _permanentRoot;
        }
    }

    public static void Define(string name, SceneBuilder build) => Builders[name] = build;

    public static bool IsLoaded(string name) => Loaded.Exists(root => root.Name == name);

    /// <summary>Adds a scene to those that are loaded.</summary>
    public static void Load(string name, Action? onLoaded = null) => MainThread.Post(() =>
    {
        var root = new SceneObject(name);
        Builders[name](root);
        Loaded.Add(root);
        root.BecomeSceneRoot();
        onLoaded?.Invoke();
    });

    /// <summary>Replaces every loaded scene by this one.</summary>
    public static void LoadAlone(string name)
    {
        foreach (var root in Loaded) Unload(root.Name);
        Load(name);
    }

    public static void Unload(string name, Action? onUnloaded = null) => MainThread.Post(() =>
    {
        UnloadNow(name);
        onUnloaded?.Invoke();
    });

    /// <summary>Unloads without waiting for the next frame, when nothing of the scene may run again.</summary>
    public static void UnloadNow(string name)
    {
        if (Loaded.Find(root => root.Name == name) is not { } root) return;
        RescueKeptObjects(root);
        Loaded.Remove(root);
        root.DestroyNow();
    }

    /// <summary>The first such component on an active object. It walks the whole world, so keep the answer.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Loaded.Prepend(PermanentRoot).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    internal static void Clear()
    {
        foreach (var root in Loaded.AsEnumerable().Reverse()) root.DestroyNow();
        _permanentRoot?.DestroyNow();
        _permanentRoot = null;
        Loaded.Clear();
        Builders.Clear();
    }

    private static void RescueKeptObjects(SceneObject parent)
    {
        foreach (var child in parent.Children.ToArray())
        {
            if (child.KeepAcrossScenes) child.SetParent(PermanentRoot);
            else RescueKeptObjects(child);
        }
    }
}
