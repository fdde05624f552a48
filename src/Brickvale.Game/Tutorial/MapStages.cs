/*
 * Holds the map steps for opening a region, upgrading a building and tapping the yacht. Each waits
 * in CanShow until the map allows it, then activates itself, sends the camera to its target after
 * a delay, and completes on its own event. Their OnEnabled leaves out the base call, which would
 * subscribe to opened tiles and let one end the stage.
 */
namespace Brickvale.Game;

/// <summary>Open the second region.</summary>
internal sealed class RegionOpenTutorialEvent : TutorialEvent
{
    public override bool CanShow() => GameplayManager.Instance.IsRegionCompleted(1);

    public override bool IsAlreadyDone() => GameplayManager.Instance.GetOpenRegionsCount() > 1;

    public override void Show()
    {
        Activate();
        StartRoutine(MoveCameraAfter(1));
    }

    protected override void OnEnabled() => Listen<int, bool>(InGameEvents.OnRegionOpen, (_, force) =>
    {
        // With force set the event is ignored here, though IsAlreadyDone still ends the stage once
        // two regions are open.
        if (!force) CompleteStage();
    });
}

/// <summary>Upgrade a building. No tile can be bought meanwhile.</summary>
internal sealed class UpgradeEnvironmentTutorial : TutorialEvent
{
    private const int TilesNeeded = 5;

    public required SceneObject ArrowEnvironment { get; init; }

    public required SceneObject UiFinger { get; init; }

    public override bool CanShow() => Mode == GameMode.Idle && Player.TileDatas.Count(tile => tile.Unlocked) >= TilesNeeded;

    public override bool IsAlreadyDone() => Player.TileDatas.Exists(tile => tile.ProducingLevel > 1);

    /// <summary>
    /// TutorialManager asks this only while the stage is shown, so the block lifts once Hide has
    /// run.
    /// </summary>
    public override bool IsBuyTileEnabled() => false;

    public override void Show()
    {
        Activate();
        StartRoutine(MoveCameraAfter(1));
        ArrowEnvironment.SetActive(true);
        StartPulsing(UiFinger);
    }

    public override void Hide()
    {
        base.Hide();
        ArrowEnvironment.SetActive(false);
        StopAndHide(UiFinger);
    }

    protected override void OnEnabled() => Listen(InGameEvents.OnEnvironmentUpgraded, CompleteStage);
}

/// <summary>Tap the yacht at the end of the level.</summary>
internal sealed class YachtTutorialEvent : TutorialEvent
{
    public override bool CanShow() => GameplayManager.Instance.LevelCanBeCompleted;

    public override void Show()
    {
        Activate();
        StartRoutine(MoveCameraAfter(4));
    }

    protected override void OnEnabled() => Listen(InGameEvents.OnYachtClicked, CompleteStage);
}
