namespace Brickvale.Game;

internal abstract class Singleton : Component
{
    /// <summary>The application has begun to quit, and no manager is handed out any more.</summary>
    public static bool Quitting { get; private set; }

    protected override void OnApplicationQuit()
    {
        if (!Quitting) World.OnEnd(() => Quitting = false);
        Quitting = true;
    }
}

/// <summary>A manager of which the world has one: found in the loaded scenes, or else made on demand.</summary>
internal abstract class Singleton<T> : Singleton where T : Singleton<T>
{
    private static readonly Lock Lock = new();
    private static T? _instance;

    /// <summary>Null once the application is quitting. Code that runs during teardown asks <see cref="Existing"/> instead.</summary>
    public static T Instance
    {
        get
        {
            if (Quitting)
            {
                Log.Warning($"{LogPrefix} Instance will not be returned because the application is quitting.");
                return null!;
            }
            if (Existing is { } bound) return bound;
            lock (Lock) return Existing ?? Bind();
        }
    }

    /// <summary>The instance if one is bound and alive; never searches or creates.</summary>
    public static T? Existing => _instance is { IsAlive: true } ? _instance : null;

    /// <summary>Whether the object survives the unloading of its scene.</summary>
    public bool Persistent { get; init; } = true;

    private static string LogPrefix => $"[{nameof(Singleton)}<{typeof(T).FullName}>]";

    protected sealed override void OnCreated()
    {
        if (Persistent) Object.KeepAcrossScenes = true;
        OnAwake();
    }

    protected virtual void OnAwake()
    {
    }

    private static T Bind()
    {
        var found = Scenes.FindAll<T>();
        if (found.Count > 1)
        {
            Log.Warning($"{LogPrefix} There should never be more than one {nameof(Singleton)} of type {typeof(T).FullName} in the scene, "
                + $"but {found.Count} were found. The first instance found will be used, and all others will be destroyed.");
            foreach (var extra in found.Skip(1)) extra.Object.Destroy();
        }
        if (found.Count > 0) return _instance = found[0];

        Log.Info($"{LogPrefix} An instance is needed in the scene and no existing instances were found, "
            + "so a new instance will be created.");
        _instance = new SceneObject($"({nameof(Singleton)}){typeof(T).FullName}").Add(Activator.CreateInstance<T>());
        _instance.Object.Spawn();
        return _instance;
    }
}
