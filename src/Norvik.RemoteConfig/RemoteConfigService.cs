using System.Diagnostics.CodeAnalysis;
using System.Runtime.ExceptionServices;

namespace Norvik.RemoteConfig;

/// <summary>Turns remote parameters into typed records, whatever back ends its adapters speak to.</summary>
public sealed class RemoteConfigService : IDisposable
{
    private readonly RemoteConfigLoader _remoteConfigLoader;
    private readonly RemoteConfigSettings _remoteConfigSettings;
    private readonly RemoteConfigNames _remoteConfigNames = new();
    private readonly RemoteConfigCache _priorityConfigCache = new(), _loadedConfigCache = new(), _defaultConfigCache = new();
    private Action<RemoteConfigService>? _onInitCallback;
    private volatile bool _initStarted, _initialized;

    public RemoteConfigService(IEnumerable<IRemoteConfigAdapter> adapters, RemoteConfigSettings? settings = null)
    {
        _remoteConfigSettings = settings ?? new();
        _remoteConfigLoader = new(adapters, _remoteConfigSettings);
    }

    /// <summary>Raised on a worker thread after each initialisation pass.</summary>
    public event Action<IEnumerable<AdapterInitInfo>>? OnInitInfo;

    public bool IsInitialized => _initialized;

    public RemoteConfigService SetConfigAlias<T>(string alias) where T : BaseRemoteConfig
    {
        _remoteConfigNames.SetConfigAlias<T>(alias);
        return this;
    }

    public RemoteConfigService AddDefaultConfig<T>(IDefaultConfig<T> defaultConfig) where T : BaseRemoteConfig
    {
        _defaultConfigCache.CacheConfig(defaultConfig.Config);
        if (defaultConfig.IsPriority) _priorityConfigCache.CacheConfig(defaultConfig.Config);
        return this;
    }

    /// <summary>Starts the adapters, retrying until every one is up, and then calls back on a worker thread.</summary>
    /// <exception cref="InvalidOperationException">They are being started already.</exception>
    public void InitAdapters(Action<RemoteConfigService> onInitCallback)
    {
        if (IsInitialized)
        {
            onInitCallback(this);
            return;
        }

        if (_initStarted) throw new InvalidOperationException("Init process has already started");
        (_initStarted, _onInitCallback) = (true, onInitCallback);
        _remoteConfigLoader.InitAdapters(InitCallback, delay: 0);
    }

    public bool PreloadConfig<T>(Action<List<ExceptionDispatchInfo>>? exceptionsCallback = null) where T : BaseRemoteConfig =>
        _priorityConfigCache.TryGetConfig<T>(out _) || TryLoadConfig<T>(out _, exceptionsCallback);

    /// <summary>The first there is of: a priority default, a record loaded earlier, a new load, the plain default.</summary>
    public bool TryGetConfig<T>([NotNullWhen(true)] out T? config, Action<List<ExceptionDispatchInfo>>? exceptionsCallback = null)
        where T : BaseRemoteConfig =>
        _priorityConfigCache.TryGetConfig(out config)
        || _loadedConfigCache.TryGetConfig(out config)
        || TryLoadConfig(out config, exceptionsCallback)
        || _defaultConfigCache.TryGetConfig(out config);

    /// <summary>Asks the adapters and blocks until they have answered.</summary>
    public bool TryLoadConfig<T>([NotNullWhen(true)] out T? config, Action<List<ExceptionDispatchInfo>>? exceptionsCallback = null)
        where T : BaseRemoteConfig
    {
        if (!_remoteConfigLoader.TryLoadConfig(out config, _remoteConfigNames.GetConfigName<T>(), exceptionsCallback)) return false;
        _loadedConfigCache.CacheConfig(config);
        return true;
    }

    public void Dispose() => _remoteConfigLoader.Dispose();

    private void InitCallback(IEnumerable<AdapterInitInfo> infos)
    {
        OnInitInfo?.Invoke(infos);
        if (_remoteConfigLoader.SuccessInitAdaptersCount < _remoteConfigLoader.AdaptersCount)
        {
            _remoteConfigLoader.InitAdapters(InitCallback, _remoteConfigSettings.AdaptersInitInterval);
            return;
        }

        _onInitCallback?.Invoke(this);
        _initialized = true;
        _initStarted = false;
    }
}
