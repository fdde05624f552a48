namespace Norvik.RemoteConfig;

/// <summary>The parameter that each type of record is read from: its alias, or else the type's own name.</summary>
internal sealed class RemoteConfigNames
{
    private readonly Dictionary<Type, string> _configNames = [];

    public string GetConfigName<T>() => _configNames.GetValueOrDefault(typeof(T), typeof(T).Name);

    public void SetConfigAlias<T>(string name) => _configNames[typeof(T)] = name;
}
