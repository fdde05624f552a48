namespace Norvik.RemoteConfig;

/// <summary>A record of values that is read from one remote parameter.</summary>
public abstract class BaseRemoteConfig
{
    public uint Version { get; init; }

    /// <summary>The text that the record was read from.</summary>
    public string RawData { get; set; } = "";
}
