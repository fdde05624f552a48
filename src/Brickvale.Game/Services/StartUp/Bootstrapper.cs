namespace Brickvale.Game;

// PENDING
internal sealed class Bootstrapper : Component
{
    protected override void OnStart()
    {
        PlayerData.Instance.LastTimeBeforeStart = PlayerData.Instance.LastSavedTime;
        PlayerData.Instance.StartTime = Clock.UtcNow;
        if (PlayerData.Instance.FirstLaunchTime.Year < 2000) PlayerData.Instance.FirstLaunchTime = Clock.Now;
        AppLovinManager.Instance.InitializeAds();
        GameManager.Instance.StartGame();
    }
}
