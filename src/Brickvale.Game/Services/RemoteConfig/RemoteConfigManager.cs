using Norvik.RemoteConfig;

namespace Brickvale.Game;

/// <summary>Hands out the game's remote values, or the shipped ones while there are none.</summary>
internal sealed class RemoteConfigManager : Singleton<RemoteConfigManager>
{
    public const string ParameterName = "BrickvaleConfigName";

    private RemoteConfigService? _configService;

    public required BVDefaultConfig BvDefaultConfig { get; init; }

    /// <summary>The parameters have been fetched and the record, if there is one, has been read.</summary>
    public bool IsInitialized => _configService is { IsInitialized: true };

    /// <summary>Until a remote record is cached every read waits for a worker thread, so do not ask in every frame.</summary>
    public BrickvaleConfig BrickvaleConfig => _configService?.GetConfigOrException<BrickvaleConfig>() ?? BvDefaultConfig.Config;

    public int HamstersCountToGetCode => BrickvaleConfig.HamstersCountToGetCode;

    public float TimeBeforeFirstHamster => BrickvaleConfig.TimeBeforeFirstHamster;

    public float TimeBeforeNonFirstHamster => BrickvaleConfig.TimeBeforeNonFirstHamster;

    public void InitConfigService()
    {
        _configService?.Dispose();
        var adapter = new FirebaseRemoteConfigAdapter(Platform.Get<IRemoteParameters>());
        _configService = new RemoteConfigService([adapter], new(AdaptersInitInterval: 10, ConfigLoadType.Sequential));
        SetConfigAlias(_configService);
        SetDefaultConfigs(_configService);
        _configService.InitAdapters(PreloadConfigs);
    }

    protected override void OnDestroyed() => _configService?.Dispose();

    private static void SetConfigAlias(RemoteConfigService service) => service.SetConfigAlias<BrickvaleConfig>(ParameterName);

    private void SetDefaultConfigs(RemoteConfigService service) => service.AddDefaultConfig(BvDefaultConfig);

    private static void PreloadConfigs(RemoteConfigService service) => service.PreloadConfig<BrickvaleConfig>();
}
