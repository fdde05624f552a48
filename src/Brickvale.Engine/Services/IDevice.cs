namespace Brickvale.Engine;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>The folder whose files outlast the run.</summary>
    string DataFolder { get; }

    /// <summary>The user's language, such as "pt-BR".</summary>
    string LanguageCode { get; }

    bool IsOnline { get; }
}
