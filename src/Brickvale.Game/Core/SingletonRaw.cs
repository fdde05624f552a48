namespace Brickvale.Game;

/// <summary>A plain object of which the world has one, made on first use from any thread.</summary>
internal abstract class SingletonRaw<T> where T : class, new()
{
    private static readonly Lock _lock = new();
    private static volatile T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance is { } existing) return existing;
            lock (_lock)
            {
                if (_instance is null) World.OnEnd(() => _instance = null);
                return _instance ??= new T();
            }
        }
    }
}
