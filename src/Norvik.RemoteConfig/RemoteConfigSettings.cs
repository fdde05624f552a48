namespace Norvik.RemoteConfig;

public enum ConfigLoadType
{
    /// <summary>One adapter after the other, until one has the record.</summary>
    Sequential,

    /// <summary>All adapters at once; the first record wins.</summary>
    Parallel,
}

/// <param name="AdaptersInitInterval">Milliseconds until an adapter that failed to start is tried again.</param>
public sealed record RemoteConfigSettings(int AdaptersInitInterval = 5000, ConfigLoadType ConfigLoadType = ConfigLoadType.Parallel);
