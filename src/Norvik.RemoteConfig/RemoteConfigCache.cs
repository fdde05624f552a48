using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Norvik.RemoteConfig;

/// <summary>One record of each type. A worker thread may fill it while another thread reads.</summary>
internal sealed class RemoteConfigCache
{
    private readonly ConcurrentDictionary<Type, BaseRemoteConfig> _configs = [];

    public void CacheConfig(BaseRemoteConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        _configs[config.GetType()] = config;
    }

    public bool TryGetConfig<T>([NotNullWhen(true)] out T? config) where T : BaseRemoteConfig =>
        (config = _configs.GetValueOrDefault(typeof(T)) as T) is not null;
}
