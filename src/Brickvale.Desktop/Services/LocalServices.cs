/*
 * Registers with Platform the implementations that answer for the game's services on a desktop,
 * all built from one HostOptions. The settings are loaded first, as the device, pages, consent and
 * keys draw on them. One journal, made later, is shared by the analytics, revenue, attribution and
 * social services.
 */
namespace Brickvale.Desktop;

/// <summary>The desktop's stand-ins for a phone's services. None uses the network.</summary>
internal static class LocalServices
{
    public static void Provide(HostOptions options)
    {
        // Throws on a malformed file, before anything is registered.
        var settings = Settings.Load(options.DataFolder);
        Platform.Provide<IDevice>(new LocalDevice(options.DataFolder, options.LanguageCode, settings.Online));
        Platform.Provide<IHaptics>(new NoHaptics());
        Platform.Provide<IPreferences>(new JsonPreferences(options.DataFolder));
        Platform.Provide<IPages>(new LocalPages(settings, options.OpenInBrowser));
        // Reads back the preferences registered above, so that registration has to come first.
        Platform.Provide<IConsentService>(new LocalConsent(Platform.Get<IPreferences>(), settings.ConsentDialogRequired));
        Platform.Provide<IRemoteParameters>(new LocalRemoteParameters(options.DataFolder));
        Platform.Provide<INotifications>(new LocalNotifications(options.DataFolder));
        Platform.Provide(settings.Keys);
        Platform.Provide<IAdNetwork>(new LocalAds());

        var journal = new AnalyticsJournal(options.DataFolder);
        Platform.Provide<IAnalytics>(new LocalAnalytics(journal));
        Platform.Provide<IRevenueAnalytics>(new LocalRevenueAnalytics(journal));
        Platform.Provide<IAttribution>(new LocalAttribution(journal));
        Platform.Provide<ISocial>(new LocalSocial(journal));
    }
}

internal sealed record LocalDevice(string DataFolder, string LanguageCode, bool IsOnline) : IDevice;
