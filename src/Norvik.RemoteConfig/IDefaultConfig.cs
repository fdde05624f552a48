namespace Norvik.RemoteConfig;

/// <summary>The record that applies when none can be loaded.</summary>
public interface IDefaultConfig<out T> where T : BaseRemoteConfig
{
    /// <summary>The default wins even over a remote record.</summary>
    bool IsPriority { get; }

    T Config { get; }
}
