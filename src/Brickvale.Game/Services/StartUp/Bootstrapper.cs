namespace Brickvale.Game;

// PENDING
internal sealed class Bootstrapper : Component
{
    public static void ShowPrivacy() => ShowPolicy("#privacy");

    public static void ShowTerms() => ShowPolicy("#terms");

    private static void ShowPolicy(string fragment) => Platform.Get<IPages>().Open(Platform.Get<IPages>().PolicyAddress + fragment);

    protected override void OnStart()
    {
        PlayerData.Instance.LastTimeBeforeStart = PlayerData.Instance.LastSavedTime;
        PlayerData.Instance.StartTime = Clock.UtcNow;
        if (PlayerData.Instance.FirstLaunchTime.Year < 2000) PlayerData.Instance.FirstLaunchTime = Clock.Now;
        AppLovinManager.Instance.InitializeAds();
        GameManager.Instance.StartGame();
    }
}
