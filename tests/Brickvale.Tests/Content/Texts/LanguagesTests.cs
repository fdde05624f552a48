/*
 * Checks how a device's language code leads to one of the game's languages, and that each language
 * has its text file and its name.
 */
namespace Brickvale.Tests;

public class LanguagesTests
{
    /// <summary>
    /// A script outweighs the region: zh-HK gives zh-TW, but zh-Hans-HK gives zh-CN. An underscore
    /// works like a hyphen, and an unknown or empty code ends in English.
    /// </summary>
    [Theory]
    [InlineData("zh-HK", "zh-TW")]
    [InlineData("zh-Hant-CN", "zh-TW")]
    [InlineData("zh-Hans-HK", "zh-CN")]
    [InlineData("zh", "zh-CN")]
    [InlineData("es-MX", "es-419")]
    [InlineData("es-ES", "es")]
    [InlineData("es", "es")]
    [InlineData("pt", "pt-BR")]
    [InlineData("pt-AO", "pt-PT")]
    [InlineData("de_AT", "de")]
    [InlineData("fi-FI", "en")]
    [InlineData("", "en")]
    public void A_new_game_starts_in_the_language_nearest_to_the_devices(string device, string expected)
    {
        using var game = new GameRun();
        // Must come before Launch, as the language is chosen while the game starts.
        game.Options = game.Options with { LanguageCode = device };
        game.Launch();
        Assert.Equal(expected, Localization.CurrentLanguageCode);
    }

    [Fact]
    public void Every_language_has_a_file_and_a_name()
    {
        Assert.All(Languages.All, language => Assert.NotNull(Assets.FindText($"Texts/{language.Code}.txt")));
        Assert.All(Languages.Infos, language => Assert.Contains(language.TranslationCode, Languages.All[0].Texts));
    }
}
