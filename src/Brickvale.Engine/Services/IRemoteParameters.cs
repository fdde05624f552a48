namespace Brickvale.Engine;

/// <summary>Named texts that can change without a new build. They are fetched, then activated, and can be read from any thread.</summary>
public interface IRemoteParameters
{
    /// <summary>New values have arrived by themselves and wait to be activated, or else an error has.</summary>
    event Action<Exception?>? Updated;

    bool LastFetchSucceeded { get; }

    /// <param name="maxCacheAge">Values fetched less than this long ago will do.</param>
    Task FetchAsync(TimeSpan maxCacheAge);

    Task ActivateAsync();

    /// <summary>The active value; empty for a parameter that does not exist.</summary>
    string GetString(string name);
}
