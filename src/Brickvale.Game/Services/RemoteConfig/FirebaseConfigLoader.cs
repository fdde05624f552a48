/*
 * Brings in remote values in two stages, a fetch and then an activation. LoadConfig does both,
 * while the update handler does only the second and ignores an update that reports an error.
 */
using Norvik.RemoteConfig;

namespace Brickvale.Game;

/// <summary>Fetches the remote parameters and makes them the active ones.</summary>
internal sealed class FirebaseConfigLoader(IRemoteParameters parameters)
{
    public async Task<AdapterInitState> LoadConfig(CancellationToken token)
    {
        var fetch = parameters.FetchAsync(maxCacheAge: TimeSpan.Zero);
        await fetch;
        // The token does not stop a running fetch; it is looked at once the fetch has ended, and
        // then nothing is activated.
        if (token.IsCancellationRequested) throw new OperationCanceledException($"Load uncompleted: Status '{fetch.Status}'", token);
        return await FetchComplete();
    }

    public void ConfigUpdateListenerEventHandler(Exception? error)
    {
        if (error is null) parameters.ActivateAsync().Forget();
    }

    private async Task<AdapterInitState> FetchComplete()
    {
        if (!parameters.LastFetchSucceeded) return AdapterInitState.Failure;
        await parameters.ActivateAsync();
        return AdapterInitState.Success;
    }
}
