using System.Runtime.ExceptionServices;
using Norvik.RemoteConfig;

namespace Brickvale.Game;

/// <summary>The game's way of asking for a record: trouble is logged, and only a missing default is fatal.</summary>
internal static class RemoteConfigExtension
{
    public static T GetConfigOrException<T>(this RemoteConfigService service) where T : BaseRemoteConfig =>
        service.TryGetConfig(out T? config, LogExceptions)
            ? config
            : throw new InvalidOperationException($"Config is missing: {typeof(T).Name}");

    private static void LogExceptions(List<ExceptionDispatchInfo> exceptions)
    {
        foreach (var captured in exceptions)
            if (captured.SourceException is not MissingParameterException) Log.Exception(captured.SourceException);
    }
}
