using System.Text.RegularExpressions;

namespace Brickvale.Tests;

public sealed partial class TranslationTests
{
    private static Language English => Languages.All[0];

    public static TheoryData<string> Codes => [.. Languages.All.Select(language => language.Code)];

    [Theory]
    [MemberData(nameof(Codes))]
    public void A_language_has_each_English_term_once_with_the_same_placeholders_and_tags(string code)
    {
        // The names of the languages are in the English file alone.
        var expected = English.Texts.Keys.Where(term => code == English.Code || !term.StartsWith(Language.NameTermPrefix));

        // Read from the file, since the parsed table hides a line that a merge has doubled.
        var written = Assets.ReadText($"Texts/{code}.txt").Split('\n')
            .Where(line => line.Length > 0 && line[0] != '#')
            .Select(line => line.Split('=')[0].Trim());
        Assert.Equal(expected.Order(), written.Order());

        Assert.All(Languages.All.Single(language => language.Code == code).Texts, text =>
        {
            Assert.NotEmpty(text.Value);
            Assert.Equal(MarkupOf(English.Texts[text.Key]), MarkupOf(text.Value));
        });
    }

    [Fact]
    public void Every_script_term_has_a_text() =>
        Assert.All(typeof(ScriptTerms).GetFields(), term => Assert.Contains((string)term.GetRawConstantValue()!, English.Texts));

    private static IEnumerable<string> MarkupOf(string text) => Markup().Matches(text).Select(match => match.Value).Order();

    /// <summary>A placeholder, a tag, or a stray brace, on which formatting would throw.</summary>
    [GeneratedRegex(@"\{\d+\}|<[^>]*>|[{}]")]
    private static partial Regex Markup();
}
