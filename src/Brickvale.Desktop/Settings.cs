using System.Text.Json;

namespace Brickvale.Desktop;

/// <summary>The optional <c>settings.json</c> of the data folder. It may hold secrets, so it is never logged.</summary>
internal sealed class Settings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>Nothing needs a network, so the game counts as online unless this says otherwise.</summary>
    public bool Online { get; init; } = true;

    /// <summary>The keys and ad unit ids of the outside services. The local ones need none.</summary>
    public ServiceKeys Keys { get; init; } = new();

    /// <summary>The web address of the privacy policy and the terms. Without one, the page shipped with the game is shown.</summary>
    public string PolicyAddress { get; init; } = "";

    /// <summary>The web address that stands for the game's store page. Without one, none is opened.</summary>
    public string StoreAddress { get; init; } = "";

    /// <summary>Whether the consent service asks its own question after the game's notice.</summary>
    public bool ConsentDialogRequired { get; init; }

    /// <exception cref="InvalidDataException">The file is malformed.</exception>
    public static Settings Load(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), Format) ?? new() : new();
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{path} is malformed at line {exception.LineNumber + 1}.");
        }
    }
}
