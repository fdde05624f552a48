namespace Brickvale.Engine;

/// <summary>One language's texts, read when first needed from lines of the form <c>term = text</c>.</summary>
public sealed class Language(string code, Func<string> readTable)
{
    /// <summary>Begins the terms that name each language in its own script. The first language's table holds them all.</summary>
    public const string NameTermPrefix = "UI.Language.";

    private readonly Lazy<Dictionary<string, string>> _texts = new(() => Parse(readTable()));

    public string Code { get; } = code;

    public IReadOnlyDictionary<string, string> Texts => _texts.Value;

    private static Dictionary<string, string> Parse(string table)
    {
        var texts = new Dictionary<string, string>();
        foreach (string line in table.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (!line.StartsWith('#') && line.Split('=', 2, StringSplitOptions.TrimEntries) is [var term, var text])
                texts[term] = text.Replace("\\n", "\n");
        }
        return texts;
    }
}

/// <summary>Translates terms into the current language. The first language stands in for whatever another lacks.</summary>
public static class Localization
{
    private static readonly HashSet<string> ReportedMissing = [];
    private static Language[] _languages = [];
    private static Language? _current;
    private static Func<Language, bool> _isEnabled = _ => true;

    /// <summary>The codes of the languages that can be chosen, in order.</summary>
    public static IReadOnlyList<string> LanguageCodes => [.. _languages.Where(_isEnabled).Select(language => language.Code)];

    /// <summary>Setting it picks the enabled language with that code, else one that shares its first part, else changes nothing.</summary>
    public static string CurrentLanguageCode
    {
        get => _current?.Code ?? "";
        set => _current = FindEnabled(code => code.Equals(value, StringComparison.OrdinalIgnoreCase))
            ?? FindEnabled(code => code.Split('-')[0].Equals(value.Split('-')[0], StringComparison.OrdinalIgnoreCase))
            ?? _current;
    }

    public static void Load(IEnumerable<Language> languages, Func<Language, bool>? isEnabled = null)
    {
        _languages = [.. languages];
        _current = _languages.FirstOrDefault();
        _isEnabled = isEnabled ?? (_ => true);
    }

    /// <summary>The term's text. A term that no language has is an error, and stands for itself.</summary>
    public static string Translate(string term)
    {
        if (_current is null) return term;
        if (_current.Texts.TryGetValue(term, out string? text) || _languages[0].Texts.TryGetValue(term, out text)) return text;
        if (ReportedMissing.Add(term)) Log.Error($"No text for the term \"{term}\".");
        return term;
    }

    /// <summary>The term's text with its <c>{0}</c> placeholders filled.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Translate(term), values);

    internal static void Reset()
    {
        Load([]);
        ReportedMissing.Clear();
    }

    private static Language? FindEnabled(Func<string, bool> matches) => _languages.FirstOrDefault(language => matches(language.Code) && _isEnabled(language));
}
