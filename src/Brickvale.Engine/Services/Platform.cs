namespace Brickvale.Engine;

/// <summary>The outside services of this world, each known by its interface. The host provides them before the first frame.</summary>
public static class Platform
{
    private static readonly Dictionary<Type, object> Services = [];

    /// <summary>Provides a service, or replaces it. It is disposed when the world ends.</summary>
    public static void Provide<T>(T service) where T : class
    {
        Services[typeof(T)] = service;
        if (service is IDisposable disposable) World.OnEnd(disposable.Dispose);
    }

    public static T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public static T? Find<T>() where T : class => (T?)Services.GetValueOrDefault(typeof(T));

    internal static void Clear() => Services.Clear();
}
