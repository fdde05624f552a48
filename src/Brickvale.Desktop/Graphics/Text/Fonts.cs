using System.Text;
using SkiaSharp;

namespace Brickvale.Desktop;

/// <summary>The game's own typeface, and the system's for the scripts that it lacks.</summary>
internal sealed class Fonts : IDisposable
{
    private const string OwnFile = "OpenSans-ExtraBold.ttf";

    // Kept per language, since Chinese and Japanese draw the same characters differently.
    private readonly Dictionary<string, List<Typeface>> _fallbacks = [];
    private readonly Dictionary<string, Typeface> _byFamily = [];
    private readonly Dictionary<Language, bool> _drawable = [];
    private readonly HashSet<int> _missing = [];

    public Typeface Own { get; } = new(SKTypeface.FromStream(typeof(Fonts).Assembly.GetManifestResourceStream(OwnFile)));

    /// <summary>Whether every letter of a language's texts, other languages' names aside, is in some font of this machine.</summary>
    public bool CanDraw(Language language)
    {
        if (_drawable.TryGetValue(language, out bool drawable)) return drawable;
        var letters = language.Texts
            .Where(text => !text.Key.StartsWith(Language.NameTermPrefix, StringComparison.Ordinal))
            .SelectMany(text => text.Value.EnumerateRunes())
            .Where(Rune.IsLetter)
            .Distinct();
        return _drawable[language] = letters.All(letter => Find(letter.Value, language.Code) is not null);
    }

    /// <summary>The typeface for a character, or none when no font has it.</summary>
    public Typeface? Find(int codePoint, string languageCode)
    {
        if (Own.Has(codePoint)) return Own;
        if (!_fallbacks.TryGetValue(languageCode, out var faces)) _fallbacks[languageCode] = faces = [];
        foreach (var known in faces)
            if (known.Has(codePoint)) return known;
        if (_missing.Contains(codePoint)) return null;

        var face = AskSystem(codePoint, languageCode);
        if (face is null) _missing.Add(codePoint);
        else faces.Add(face);
        return face;
    }

    public void Dispose()
    {
        Own.Dispose();
        foreach (var face in _byFamily.Values) face.Dispose();
    }

    private Typeface? AskSystem(int codePoint, string languageCode)
    {
        string[] languages = languageCode == "" ? [] : [languageCode];
        if (SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, languages, codePoint) is not { } match) return null;
        if (!_byFamily.TryGetValue(match.FamilyName, out var face)) _byFamily[match.FamilyName] = face = new(match);
        return face.Has(codePoint) ? face : null;
    }
}
