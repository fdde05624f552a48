namespace Brickvale.Harness;

internal sealed partial class GameRun
{
    /// <summary>A tutorial stage past the last one.</summary>
    public const int TutorialOver = 11;

    public static PlayerData Player => PlayerData.Instance;

    public static UIManager Ui => UIManager.Instance;

    /// <summary>Starts a game that is past its tutorial, and asks for no rating, and waits until the map takes input.</summary>
    /// <param name="arrange">Changes the new save before the game first looks at it.</param>
    public static GameRun Start(Action<PlayerData>? arrange = null, int seed = 1) => new GameRun(seed).Play(arrange);

    /// <summary>Launches as a stranger would, with nothing stored: the privacy notice comes first, and then the tutorial.</summary>
    public static GameRun FirstLaunch(int seed = 1) => new GameRun(seed) { ConsentStored = false }.Launch();

    /// <summary>Waits for the privacy notice and presses its button.</summary>
    public void AcceptConsent() => Press(WaitForConsentPopup().AcceptButton);

    public GdprPopup WaitForConsentPopup()
    {
        WaitUntil(() => Scenes.Find<GdprPopup>() is { } popup && CanPress(popup.AcceptButton));
        return Scenes.Find<GdprPopup>()!;
    }

    /// <inheritdoc cref="Start"/>
    public GameRun Play(Action<PlayerData>? arrange = null)
    {
        try
        {
            Launch();
            Player.TutorialStage = TutorialOver;
            Player.Rated = true;
            arrange?.Invoke(Player);
            WaitForMap();
            return this;
        }
        catch
        {
            // Nobody holds this run yet, and a world left standing would fail every later test.
            Dispose();
            throw;
        }
    }

    /// <summary>Quits, stays away for a while, starts again and waits for the map.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        Clock.Advance(away);
        Launch().WaitForMap();
    }

    /// <summary>Waits for the end of the camera's sweep, or for the window that follows it.</summary>
    public void WaitForMap()
    {
        WaitUntil(() => Scenes.IsLoaded(ArcadeScene.Name) && !Ui.LoadingView.IsShown);
        WaitUntil(() => GameManager.Instance.UpdatePlayerInput || TutorialManager.Instance.IsAnyTutorialShown
            || Ui.OfflineEarningOfferUi.IsShown);
    }
}
