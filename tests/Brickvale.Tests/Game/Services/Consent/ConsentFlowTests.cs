/*
 * Drives the consent steps that stand between launch and map: the privacy notice, the question of
 * the consent service and the choice of the notice's language. Each test builds its own GameRun,
 * prepares settings, options or services before Launch, and then presses buttons and lets game
 * time pass. Results are read from the static game state, the stored preferences and the pages the
 * run recorded as opened. The nested service stands in for one that fails or stays silent.
 */
using Brickvale.Desktop;

namespace Brickvale.Tests;

public sealed class ConsentFlowTests
{
    private static UserConsentManager Consent => UserConsentManager.Instance;

    /// <summary>
    /// Searches the loaded scenes anew on each call, so it finds the dialog's buttons only while
    /// the dialog is up.
    /// </summary>
    private static List<Button> Answers(string name) => Scenes.FindAll<Button>().FindAll(button => button.Object.Name == name);

    [Fact]
    public void NothingStartsUntilTheNoticeIsAcceptedAndItIsNotShownAgain()
    {
        using var run = GameRun.FirstLaunch();
        var popup = run.WaitForConsentPopup();
        run.Press(popup.PrivacyButton);
        run.Press(popup.TermsButton);
        run.PressBack();
        run.Wait(30);
        Assert.Equal(["#privacy", "#terms"], run.OpenedPages.Select(page => new Uri(page).Fragment));
        Assert.Contains("Norvik", popup.Description.Text);
        // One False over the three conditions demands that none of them holds, even after half a
        // minute of waiting.
        Assert.False(Consent.GdprConsent || Platform.Get<IAdNetwork>().IsInitialized || Scenes.IsLoaded(ArcadeScene.Name));

        run.Quit();
        // The notice was not accepted before quitting, so it must come back, and five hours away
        // must not earn an offline offer.
        run.Clock.Advance(TimeSpan.FromHours(5));
        run.Launch().AcceptConsent();
        run.WaitForMap();
        Assert.True(GameRun.Player.PrivacyAndTermsAccepted);
        Assert.False(GameRun.Ui.OfflineEarningOfferUi.IsShown);

        run.Restart();
        Assert.Null(Scenes.Find<GdprPopup>());
        Assert.False(Consent.NeedShowCmpButton());
    }

    [Fact]
    public void ReadingTheNoticeFromTheSettingsStoresNothing()
    {
        using var run = GameRun.Start();
        // Clears the stored consent first; otherwise the check below could not tell whether
        // reading the notice had stored it.
        Consent.RemoveConsent();
        run.Press(run.OpenSettings(), "Privacy");
        run.WaitForConsentPopup();
        run.PressBack();
        run.WaitUntil(() => Scenes.Find<GdprPopup>() is null);

        // The back press must be used up by the notice, without reaching the exit view or closing
        // the settings.
        Assert.False(Consent.GdprConsent || GameRun.Ui.ExitView.IsShown);
        Assert.True(GameRun.Ui.SettingsUi.IsShown);
    }

    [Fact]
    public void ARequiredQuestionIsAskedOnceAndCanBeReopenedAgainAndAgain()
    {
        using var run = new GameRun();
        // The settings file has to be in place before Launch for the question to be required from
        // the start.
        File.WriteAllText(Path.Combine(run.DataFolder, Settings.FileName), """{ "consentDialogRequired": true }""");
        run.Launch().Wait(2);
        Assert.True(Consent.CmpIsReadyButNotShown && GameRun.Ui.LoadingView.IsShown);
        // Back must not dismiss the question: Single on the next line throws if the Refuse button
        // is gone.
        run.PressBack();
        run.Press(Answers("Refuse").Single());
        run.WaitForMap();

        run.Restart();
        var settings = run.OpenSettings();
        foreach (var (answer, stored) in ((string, int)[])[("Allow", 1), ("Refuse", 0)])
        {
            // Asked twice, as by a double click.
            run.Press(settings, "Consent");
            MainThread.Post(settings.ShowCmp);
            run.Wait(.5f);
            // Single also proves that the second request opened no second dialog.
            run.Press(Answers(answer).Single());
            run.Step();
            // The fallback of -1 tells a missing answer from a stored refusal, which is 0.
            Assert.Equal(stored, Platform.Get<IPreferences>().GetInt(LocalConsent.AnswerKey, -1));
        }
    }

    /// <summary>
    /// A silent service holds the start for 20 seconds online and 5 offline, while a reported error
    /// lets it go on at once.
    /// </summary>
    [Theory]
    [InlineData(true, null, 20)]
    [InlineData(false, null, 5)]
    [InlineData(true, "out of order", 0)]
    public void AFailingConsentServiceOnlyDelaysTheStart(bool online, string? error, float delay)
    {
        using var run = new GameRun { OnLaunch = () => Platform.Provide<IConsentService>(new FailingService(error)) };
        File.WriteAllText(Path.Combine(run.DataFolder, Settings.FileName), online ? "{}" : """{ "online": false }""");
        run.Launch().WaitUntil(() => GameRun.Player.PrivacyAndTermsAccepted);
        Assert.Equal(delay, Time.RealNow, .3f);
    }

    /// <summary>
    /// Covers odd casing, a region without its own text (pt-AO takes pt-PT), the older code iw for
    /// Hebrew, a language without a text, and Thai, which has to give way because CanDraw rejects
    /// it.
    /// </summary>
    [Theory]
    [InlineData("PT-br", "pt-BR")]
    [InlineData("pt-AO", "pt-PT")]
    [InlineData("zh-HK", "zh-TW")]
    [InlineData("he-IL", "iw-IL")]
    [InlineData("nl-NL", "en-US")]
    [InlineData("th-TH", "en-US")]
    public void TheNoticeSpeaksTheNearestLanguageThatCanBeDrawn(string device, string expected)
    {
        using var run = new GameRun();
        run.Options = run.Options with { LanguageCode = device, CanDraw = language => language.Code != "th" };
        run.Launch();
        Assert.Equal(expected, Platform.Get<UserConsentLocalization>().Current.LanguageIso);
    }

    [Fact]
    public void TheNoticeIsCompleteInEveryLanguageAndFollowsASwitchInTheSettings()
    {
        using var run = new GameRun().Launch();
        var localization = Platform.Get<UserConsentLocalization>();
        Assert.All(localization.Languages, language => Assert.Equal(localization.Languages[0].Table.Texts.Keys, language.Table.Texts.Keys));
        foreach (string code in Localization.LanguageCodes)
        {
            Localization.CurrentLanguageCode = code;
            // Only the first two letters are compared, since the notice may use another region of
            // the same language.
            Assert.StartsWith(code[..2], localization.Current.LanguageIso);
        }
    }

    /// <summary>
    /// With a null error neither callback is called, so only the caller's own time limit can end
    /// the wait. The other methods throw because a service that did not start must not be asked for
    /// anything.
    /// </summary>
    private sealed class FailingService(string? error) : IConsentService
    {
        public void Initialize(ConsentOptions options, Action<ConsentStatus> onReady, Action<string> onError)
        {
            if (error is not null) onError(error);
        }

        public void ShowDialog(Action<IReadOnlyList<ServiceConsent>> onAnswered) => throw new InvalidOperationException();

        public void ClearUserSession(Action onCleared, Action<string> onError) => throw new InvalidOperationException();
    }
}
