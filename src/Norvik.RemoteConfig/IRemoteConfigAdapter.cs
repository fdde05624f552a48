using System.Runtime.ExceptionServices;

namespace Norvik.RemoteConfig;

public enum AdapterInitState
{
    None,
    Success,
    Failure,
}

/// <summary>How one adapter fared in one initialisation pass.</summary>
public readonly record struct AdapterInitInfo(Type AdapterType, AdapterInitState AdapterInitState, ExceptionDispatchInfo? Exception = null);

/// <summary>One source of remote parameters. It is called on worker threads.</summary>
public interface IRemoteConfigAdapter : IDisposable
{
    Task<AdapterInitState> AsyncInit(CancellationToken token);

    /// <returns>Null when nothing could be read; every problem goes to <paramref name="addException"/>.</returns>
    Task<T?> AsyncLoadConfig<T>(string configName, Action<Exception> addException, CancellationToken token) where T : BaseRemoteConfig;
}
