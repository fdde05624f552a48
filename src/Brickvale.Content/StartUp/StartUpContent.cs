namespace Brickvale.Content;

/// <summary>What start-up works with: the consent flow's data, and the managers that it sets going.</summary>
internal static class StartUpContent
{
    /// <summary>Call it while the game's language is still the device's.</summary>
    public static void ProvideConsent(Func<Language, bool> canDraw)
    {
        string deviceCode = Languages.ForDevice(Platform.Get<IDevice>().LanguageCode);
        Platform.Provide(new UserConsentLocalization(ConsentLanguages, deviceCode, canDraw));
        Platform.Provide(new UserConsentSettings
        {
            RulesetId = "brickvale",
            CompanyName = "Norvik",
            TermsLink = Bootstrapper.TermsAddress,
            PrivacyLink = Bootstrapper.PrivacyAddress,
            PopupPrefab = ConsentLayouts.Popup,
            Steps = [new GdprStep(), new CmpStep()],
        });
    }

    public static Bootstrapper Build(SceneObject managers, UiLayers ui, UIViewWrapper loadingView, Light sun)
    {
        managers.AddOnChild(new DynamicResolutionScaling { MinScale1 = .8f, Light = sun, LoadingView = loadingView });
        managers.AddOnChild(new AppNotificationManager { Manager = Platform.Get<INotifications>() });
        managers.AddOnChild(new RemoteConfigManager
        {
            BvDefaultConfig = new(new() { HamstersCountToGetCode = 10, TimeBeforeFirstHamster = 120, TimeBeforeNonFirstHamster = 300 }),
        });
        return new() { Appsflyer = Platform.Get<IAttribution>(), FadeView = loadingView, GdprView = ConsentLayouts.Notice(ui.Top) };
    }

    /// <summary>The file holds one table for each language, under a line such as <c>[en-US]</c>.</summary>
    private static UserConsentLanguage[] ConsentLanguages { get; } =
    [
        .. Assets.ReadText("StartUp/consent.txt").Split("\n[").Skip(1)
            .Select(section => section.Split(']', 2))
            .Select(section => new UserConsentLanguage(new(section[0], () => section[1]))),
    ];
}
