/*
 * Brings adapters up in passes and loads records through those that succeeded. InitAdapters and
 * TryLoadConfig share _initStarted: while a pass runs, a second one is ignored and loads are
 * refused. A pass adds to _successInitAdapters, and a load walks that array one by one or in
 * parallel, as the settings say. Disposal cancels the token that both watch, then disposes the
 * adapters. Retrying belongs to RemoteConfigService, which starts another pass from the callback
 * while an adapter is still down.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.ExceptionServices;

namespace Norvik.RemoteConfig;

/// <summary>Starts the adapters and reads records through those that are up, all on worker threads.</summary>
internal sealed class RemoteConfigLoader : IDisposable
{
    private readonly RemoteConfigSettings _remoteConfigSettings;
    private readonly CancellationTokenSource _cancelToken = new();

    // Unlike its source, the token can still be asked after disposal.
    private readonly CancellationToken _disposed;

    // Both are replaced and never changed, so a walk on another thread is not disturbed.
    private volatile IRemoteConfigAdapter[] _adapters;
    private volatile IRemoteConfigAdapter[] _successInitAdapters = [];
    private volatile bool _initStarted;

    /// <summary>
    /// Duplicates are dropped because a pass skips them too: with A listed twice, the two counts
    /// would stay at 2 and 1 and the service would retry for ever.
    /// </summary>
    public RemoteConfigLoader(IEnumerable<IRemoteConfigAdapter> adapters, RemoteConfigSettings settings) =>
        (_adapters, _remoteConfigSettings, _disposed) = ([.. adapters.Distinct()], settings, _cancelToken.Token);

    public int AdaptersCount => _adapters.Length;

    public int SuccessInitAdaptersCount => _successInitAdapters.Length;

    /// <summary>Runs a pass over the adapters that are not up yet, unless one is running. Disposal ends it unreported.</summary>
    public void InitAdapters(Action<IEnumerable<AdapterInitInfo>> callback, int delay)
    {
        if (_initStarted) return;
        _initStarted = true;
        Task.Run(async () => callback(await AsyncInitAdapters(_disposed, delay)), _disposed);
    }

    /// <summary>Blocks until the load has ended. It fails at once while a pass is running.</summary>
    public bool TryLoadConfig<T>(
        [NotNullWhen(true)] out T? config, string configName, Action<List<ExceptionDispatchInfo>>? exceptionsCallback)
        where T : BaseRemoteConfig
    {
        config = null;
        if (_initStarted || _disposed.IsCancellationRequested) return false;

        // A concurrent queue, as adapters asked in parallel may report from several threads at
        // once.
        var exceptions = new ConcurrentQueue<ExceptionDispatchInfo>();
        // Task.Run keeps the awaits off the caller's synchronization context, which this blocking
        // wait could otherwise deadlock.
        config = Task.Run(() => AsyncLoadConfig<T>(configName, AddException)).GetAwaiter().GetResult();
        exceptionsCallback?.Invoke([.. exceptions]);
        return config is not null;

        void AddException(Exception exception) => exceptions.Enqueue(ExceptionDispatchInfo.Capture(exception));
    }

    public void Dispose()
    {
        if (_disposed.IsCancellationRequested) return;
        _cancelToken.Cancel();
        _cancelToken.Dispose();
        foreach (var adapter in _adapters) adapter.Dispose();
        _adapters = [];
    }

    private async Task<List<AdapterInitInfo>> AsyncInitAdapters(CancellationToken token, int delay)
    {
        List<AdapterInitInfo> infos = [];
        await Task.Delay(delay, token);
        foreach (var adapter in _adapters.Except(_successInitAdapters))
        {
            try
            {
                var state = await adapter.AsyncInit(token);
                infos.Add(new(adapter.GetType(), state));
                if (state == AdapterInitState.Success) _successInitAdapters = [.. _successInitAdapters, adapter];
            }
            catch (Exception exception)
            {
                infos.Add(new(adapter.GetType(), AdapterInitState.Failure, ExceptionDispatchInfo.Capture(exception)));
            }

            // The catch above takes a cancellation for a failure too, so it is raised again here
            // and a disposed loader reports nothing.
            token.ThrowIfCancellationRequested();
        }

        // Cleared before the callback runs, because the callback may start the next pass, and
        // InitAdapters would otherwise return at once.
        _initStarted = false;
        return infos;
    }

    private async Task<T?> AsyncLoadConfig<T>(string configName, Action<Exception> addException) where T : BaseRemoteConfig
    {
        using var load = CancellationTokenSource.CreateLinkedTokenSource(_disposed);
        var token = load.Token;

        // Lazy: an adapter is asked only when the walk reaches it.
        var answers = _successInitAdapters.Select(Ask);
        var config = await (_remoteConfigSettings.ConfigLoadType switch
        {
            ConfigLoadType.Sequential => AsyncSequentialLoadConfig(answers),
            ConfigLoadType.Parallel => AsyncParallelLoadConfig(answers),
            var other => throw new ArgumentOutOfRangeException(nameof(ConfigLoadType), other, null),
        });
        // Releases the adapters still being waited for once a parallel load has its record.
        await load.CancelAsync();
        return config;

        async Task<T?> Ask(IRemoteConfigAdapter adapter)
        {
            try
            {
                token.ThrowIfCancellationRequested();
                // WaitAsync ends the wait even if the adapter ignores the token.
                return await adapter.AsyncLoadConfig<T>(configName, addException, token).WaitAsync(token);
            }
            catch (Exception exception)
            {
                if (exception is not OperationCanceledException) addException(exception);
                // A failure counts as no answer, so the walk goes on to the other adapters.
                return null;
            }
        }
    }

    private static async Task<T?> AsyncSequentialLoadConfig<T>(IEnumerable<Task<T?>> answers) where T : class
    {
        // Adapters are walked in the order they came up, so the earliest one with a record wins.
        foreach (var answer in answers)
            if (await answer is { } config) return config;
        return null;
    }

    private static async Task<T?> AsyncParallelLoadConfig<T>(IEnumerable<Task<T?>> answers) where T : class
    {
        // WhenEach starts them all, and the first record to arrive wins; a quick null does not end
        // the load.
        await foreach (var answer in Task.WhenEach(answers))
            if (await answer is { } config) return config;
        return null;
    }
}
