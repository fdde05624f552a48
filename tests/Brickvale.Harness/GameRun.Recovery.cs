namespace Brickvale.Harness;

// Finding the way back to the map from anywhere, with nothing but what a player has.
internal sealed partial class GameRun
{
    private const float SecondsToGetBack = 180;

    private static readonly string[] WaysOut = ["Close", "Claim", "Continue", "NoThanks", "Lose", "Stay", "Later", "Back"];

    /// <summary>The game has got through its start-up; before that, its managers may not exist.</summary>
    public static bool IsLoaded => Scenes.IsLoaded(ArcadeScene.Name);

    public static List<Button> PressableButtons => Scenes.FindAll<Button>().FindAll(CanPress);

    /// <summary>For the message of a failure.</summary>
    public static string Situation => !IsLoaded
        ? "The game has not loaded."
        : $"Mode {GameManager.Instance.CurrentGameMode}, level {Gameplay.LevelId}, tutorial stage {Player.TutorialStage}, "
            + $"map input {GameManager.Instance.UpdatePlayerInput}, time scale {Time.Scale}, camera at {Camera.Main?.Position}. Shown: "
            + string.Join(", ", Scenes.FindAll<UIViewWrapper>().Where(window => window.IsShown).Select(window => window.Object.Name));

    /// <summary>Leaves whatever is going on until the map takes a drag, a zoom and a tap, and offers a way to go on.</summary>
    /// <exception cref="TimeoutException">There is no such way back.</exception>
    public void GetBackToMap()
    {
        if (Input.Touch is { IsOver: false }) TouchUp();
        string? hindrance = null;
        for (int attempt = 0; attempt * .5f < SecondsToGetBack; attempt++)
        {
            hindrance = TakeStepTowardsMap(attempt) ?? ProbeMap(attempt);
            if (hindrance is null) return;
            Wait(.5f);
        }
        throw new TimeoutException($"There is no way back to the map: {hindrance}. {Situation}");
    }

    /// <returns>What was in the way, if anything.</returns>
    private string? TakeStepTowardsMap(int attempt)
    {
        var buttons = PressableButtons;
        if (ShownAd is not null) PressBack();
        else if (buttons.Find(button => WaysOut.Contains(button.Object.Name)) is { } wayOut) Press(wayOut);
        else if (IsLoaded && Tutorial.CurrentStage is EnterIdleArcadeMode { Shown: true } && FingerPosition is { } finger) Tap(finger);
        else if (!IsLoaded || !CanSteer) PressAnother();
        else if (GameManager.Instance.CurrentGameMode == GameMode.IdleArcade) LeaveArcade();
        else if (GameManager.Instance is { CurrentGameMode: GameMode.Idle, UpdatePlayerInput: true }) return null;
        return "something covers it or holds its input";

        void PressAnother()
        {
            if (buttons.Count > 0) Press(buttons[attempt % buttons.Count]);
        }
    }

    private void LeaveArcade()
    {
        var bar = Ui.BottomMenuBarUi;
        if (Player.TutorialStage >= bar.TutorialStageToEnableIdleMode) Tap(bar.MapTab.Button.Rect.ToScreen());
        else if (Tutorial.CurrentStage is GatheringTutorialStage) FollowTutorialStage();
        else if (Yard.PileSize > 0) CollectPile();
        else if (Tutorial.IsAnyTutorialShown) FillOrder();
    }

    /// <returns>What the map failed at, if anything. A window that opens meanwhile makes it fail too, so it is worth another try.</returns>
    private string? ProbeMap(int attempt)
    {
        var camera = Camera.Main!;
        var (grip, before) = (FindGrip(ClearView.Center * Screen.Size), camera.Position);
        Drag(grip, grip + new Vector2(attempt % 2 == 0 ? 150 : -150, 0), seconds: .1f);
        if (camera.Position == before) return "a drag does not move it";

        float size = camera.OrthographicSize;
        Pinch(size > GameManager.Instance.ZoomByDefault ? 1.3f : .8f);
        Wait(.3f);
        if (Math.Abs(camera.OrthographicSize - size) < .1f) return "a pinch does not zoom it";

        if (OpenedBuildings is [_, ..] buildings)
        {
            TapOnMap(buildings[attempt % buildings.Count].Position);
            if (!Gameplay.EnvironmentUi.Shown) return "a tap opens no building's panel";
            PressBack();
        }

        bool goesOn = BuyableTiles.Count > 0 || OfferedRegions.Count > 0 || OfferedCountry is not null
            || Map.Yacht is { Ui.IsActive: true };
        return goesOn ? null : "it offers no tile, region, country or yacht";
    }
}
