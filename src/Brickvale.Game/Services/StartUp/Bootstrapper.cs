/*
 * Applies the saved settings, starts the consent flow and holds back ads, analytics, attribution
 * and the game until that flow calls OnConsentKnown. That method passes the answer on and enters
 * PrivacyAndTermsAccepted, which starts the rest side by side: the game after 0.1 seconds,
 * attribution after 7, and analytics, followed by remote config, once its dependencies are
 * checked. The game waits for none of them, so it may still read the shipped config values when it
 * starts.
 */
namespace Brickvale.Game;

/// <summary>Brings the program up in order: the saved settings, the consent flow, the services that wait for consent, the game.</summary>
internal sealed class Bootstrapper : Component
{
    private const int FrameRate = 60, EarliestLaunchYear = 2000;
    private const float ScaleCheckDelay = 2, GameDelay = .1f, AttributionDelay = 7;

    public required IAttribution Appsflyer { get; init; }

    /// <summary>Covers the screen from the first frame. It is not ours to hide.</summary>
    public UIViewWrapper? FadeView { get; init; }

    public GDPRView? GdprView { get; init; }

    public static string PrivacyAddress => Platform.Get<IPages>().PolicyAddress + "#privacy";

    public static string TermsAddress => Platform.Get<IPages>().PolicyAddress + "#terms";

    private static PlayerData Player => PlayerData.Instance;

    private static ISocial Social => Platform.Get<ISocial>();

    public static void ShowPrivacy() => Platform.Get<IPages>().Open(PrivacyAddress);

    public static void ShowTerms() => Platform.Get<IPages>().Open(TermsAddress);

    /// <summary>Every phone is asked, whatever its system.</summary>
    public static bool NeedToShowGdprForIos() => true;

    public void ShowPrivacyAndTerms()
    {
        // A saved acceptance leads straight on to the start of the services and the game;
        // otherwise the view, if there is one, is shown.
        if (Player.PrivacyAndTermsAccepted) PrivacyAndTermsAccepted();
        else GdprView?.ShowView();
    }

    protected override void OnCreated()
    {
        Application.TargetFrameRate = FrameRate;
        if (Social.IsInitialized) Social.ActivateApp();
        else Social.Initialize(InitCallback, onGameShownChanged: shown => Time.Scale = shown ? 1 : 0);

        (Player.LastTimeBeforeStart, Player.StartTime) = (Player.LastSavedTime, Clock.UtcNow);
        // A DateTime that was never set has the year 1, so anything before 2000 is taken to mean
        // the first launch.
        if (Player.FirstLaunchTime.Year < EarliestLaunchYear)
        {
            Player.FirstLaunchTime = Clock.Now;
            Player.Save(false);
        }

        SetSettings();
    }

    protected override void OnEnabled()
    {
        SetRenderScale();
        // Settled before the flow starts, because the consent popup looks at the game's current
        // language to choose its own.
        if (Player.LastChosenLanguage is "") Player.LastChosenLanguage = Localization.CurrentLanguageCode;
        else Localization.CurrentLanguageCode = Player.LastChosenLanguage;
        UserConsentManager.Instance.StartFlow(OnConsentKnown);
        FadeView?.ShowView(force: true);
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Only the return from a pause matters; it is also another chance to initialise a social
        // service that is not up yet.
        if (paused) return;
        if (Social.IsInitialized) Social.ActivateApp();
        else Social.Initialize(Social.ActivateApp);
        TouchDetector.DetectTouch();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused) SetSettings();
    }

    private static void SetSettings()
    {
        SettingsUi.SetMusicToManagers(Player.MusicOn);
        SettingsUi.SetSoundToManagers(Player.SoundOn);
        SettingsUi.SetVibrationToManagers(Player.VibrationOn, play: false);
    }

    private static void SetRenderScale()
    {
        RenderSettings.RenderScale = 1;
        // The first look at the frame rate comes after 2 seconds; it plans the next one itself, so
        // one call here is enough.
        DynamicResolutionScaling.Instance.RecalcRenderScaleAfterTime(ScaleCheckDelay);
    }

    private static void InitCallback()
    {
        if (Social.IsInitialized) Social.ActivateApp();
        else Log.Info("The social service failed to initialise.");
        // Covers the social service becoming ready after the consent is known, or with consent
        // stored in an earlier run; OnConsentKnown covers the opposite order.
        if (UserConsentManager.Instance.GdprConsent) Social.AdvertiserTrackingEnabled = true;
    }

    private void OnConsentKnown()
    {
        bool consent = Player.PrivacyAndTermsAccepted = UserConsentManager.Instance.GdprConsent;
        Player.Save(false);
        if (Social.IsInitialized) Social.AdvertiserTrackingEnabled = consent;
        // Must precede InitializeAds, so that the ad network has the answer when it starts.
        Platform.Get<IAdNetwork>().HasUserConsent = consent;
        AppLovinManager.Instance.InitializeAds();
        PrivacyAndTermsAccepted();
    }

    private void PrivacyAndTermsAccepted()
    {
        GdprView?.HideView();
        InitializeFirebase().Forget();
        StartRoutine(StartAppsflyerSdk());
        SetSettings();
        StartRoutine(StartGame());
    }

    private static async Task InitializeFirebase()
    {
        var analytics = Platform.Get<IRevenueAnalytics>();
        var status = await analytics.CheckAndFixDependenciesAsync();
        // Without its dependencies remote config is not started here either, and
        // RemoteConfigManager hands out the shipped values while it has no service.
        if (status != DependencyStatus.Available)
        {
            Log.Error($"The analytics service cannot start, as its dependencies are {status}.");
            return;
        }

        var service = FirebaseService.Instance;
        (service.App, service.FirebaseIsInitialized) = (analytics, true);
        service.InitializeFirebase();
        RemoteConfigManager.Instance.InitConfigService();
    }

    private IEnumerator<Wait> StartAppsflyerSdk()
    {
        yield return Wait.Seconds(AttributionDelay);
        Appsflyer.Start();
        yield return Wait.NextFrame;
        Appsflyer.StartAdRevenue();
    }

    private static IEnumerator<Wait> StartGame()
    {
        yield return Wait.Seconds(GameDelay);
        // Only starts the permission routine; the game does not wait for the player's reply.
        AppNotificationManager.Instance.Initialize();
        GameManager.Instance.StartGame();
    }
}
