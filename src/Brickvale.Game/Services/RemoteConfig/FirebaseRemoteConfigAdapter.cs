/*
 * Bridges the remote config service and the platform's parameters: AsyncInit has the loader fetch
 * and activate, and AsyncLoadConfig turns one parameter's text into a typed record. The loader
 * also listens for updates from construction until Dispose.
 */
using System.Text.Json;
using Norvik.RemoteConfig;

namespace Brickvale.Game;

/// <summary>Reads a record from the JSON text of one of the platform's remote parameters.</summary>
internal sealed class FirebaseRemoteConfigAdapter : IRemoteConfigAdapter
{
    private readonly IRemoteParameters _parameters;
    private readonly FirebaseConfigLoader _firebaseConfigLoader;

    public FirebaseRemoteConfigAdapter(IRemoteParameters parameters)
    {
        (_parameters, _firebaseConfigLoader) = (parameters, new(parameters));
        parameters.Updated += _firebaseConfigLoader.ConfigUpdateListenerEventHandler;
    }

    public Task<AdapterInitState> AsyncInit(CancellationToken token) => _firebaseConfigLoader.LoadConfig(token);

    public Task<T?> AsyncLoadConfig<T>(string configName, Action<Exception> addException, CancellationToken token)
        where T : BaseRemoteConfig
    {
        // The work is synchronous in spite of the Task. Failures go to addException and the caller
        // gets null.
        try
        {
            string text = _parameters.GetString(configName);
            // RemoteConfigExtension leaves this exception type out of the log, so an unset
            // parameter passes quietly.
            if (text is "") throw new MissingParameterException(configName);
            // The JSON text null parses to no object, hence the throw. A key that is missing
            // leaves its property at the default, so a BrickvaleConfig without
            // HamstersCountToGetCode reads 0.
            var config = JsonSerializer.Deserialize<T>(text) ?? throw new JsonException($"The parameter {configName} holds no record.");
            config.RawData = text;
            return Task.FromResult<T?>(config);
        }
        catch (Exception exception)
        {
            addException(exception);
            return Task.FromResult<T?>(null);
        }
    }

    public void Dispose() => _parameters.Updated -= _firebaseConfigLoader.ConfigUpdateListenerEventHandler;
}

/// <summary>Nobody has set the parameter, which is the usual state of affairs.</summary>
internal sealed class MissingParameterException(string name) : Exception($"The parameter {name} is not set.");
