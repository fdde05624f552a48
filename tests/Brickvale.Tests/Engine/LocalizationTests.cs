/*
 * Checks how terms are looked up and languages chosen. The constructor loads four small languages
 * whose texts hold the awkward cases of the format: a comment, blank lines, an escaped line break,
 * stray spaces, Windows line ends and a line without an equals sign. The first language, English,
 * is the one others fall back to.
 */
namespace Brickvale.Tests;

public sealed class LocalizationTests : IDisposable
{
    private readonly GameRun _game = GameRun.Empty();

    public LocalizationTests()
    {
        // Looking up a missing term logs an error on purpose, so the run is told to expect it.
        _game.ExpectedError = line => line.Contains("No text for the term", StringComparison.Ordinal);
        Localization.Load(
            [
                new("en", () => "# The first language\nUI.Hello = Hello\nUI.Bye = Bye\nUI.Two = One\\nTwo\nUI.Sum = {0} + {1}\n\n"),
                new("de", () => "UI.Hello =  Hallo \r\nbroken line\r\n"),
                new("pt-BR", () => "UI.Hello = Olá"),
                new("fr", () => "UI.Hello = Bonjour"),
            ],
            language => language.Code != "fr");
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_term_comes_from_the_current_language_else_the_first_else_stands_for_itself_with_one_error()
    {
        Localization.CurrentLanguageCode = "de";
        // German has only the first of these terms; the other three come from English.
        Assert.Equal(["Hallo", "Bye", "One\nTwo", "1 + 2"],
            [Localization.Translate("UI.Hello"), Localization.Translate("UI.Bye"), Localization.Translate("UI.Two"), Localization.Format("UI.Sum", 1, 2)]);

        Assert.Equal("UI.Nothing", Localization.Translate("UI.Nothing"));
        Assert.Equal("UI.Nothing", Localization.Translate("UI.Nothing"));
        // The term was asked for twice but may be logged only once.
        Assert.Single(_game.LogLines, line => line.Contains("UI.Nothing", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("DE", "de")]
    [InlineData("de-AT", "de")]
    [InlineData("pt", "pt-BR")]
    [InlineData("pt-PT", "pt-BR")]
    [InlineData("fr", "en")]
    [InlineData("xx", "en")]
    public void A_language_is_chosen_by_its_code_or_its_first_part_and_a_disabled_or_unknown_one_changes_nothing(string asked, string chosen)
    {
        Localization.CurrentLanguageCode = asked;
        Assert.Equal(chosen, Localization.CurrentLanguageCode);
        Assert.Equal(["en", "de", "pt-BR"], Localization.LanguageCodes);
    }
}
