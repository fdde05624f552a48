namespace Brickvale.Game;

/// <summary>The land builder's display: the points against the target, the count of tiles, and the place of the queue.</summary>
internal sealed class LandBuilderProgressUi : UIViewWrapper
{
    // The bar waits for the coins to land.
    private const float BarDelay = .5f, BarTime = .5f;

    public required Slider PointsBar { get; init; }

    public required TextLabel ProgressText { get; init; }

    public required TextLabel TargetText { get; init; }

    public required TextLabel TilesCountText { get; init; }

    /// <summary>Where the coins of a placement fly to.</summary>
    public required RectObject RewardDestination { get; init; }

    /// <summary>Holds the queue, and goes when that has run out.</summary>
    public required SceneObject QueueTray { get; init; }

    /// <summary>The place of the next tile; those after it line up to its right.</summary>
    public required RectObject QueueParent { get; init; }

    public required LandBuilderBackButtonUi BackButton { get; init; }

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        BackButton.ShowView(force: true);
        UpdateInfo(force: true);
    }

    public void ShowTutorial() => RomanticEventManager.Instance.ShowTutorialUi();

    protected override void OnEnabled() => Listen(InGameEvents.OnLandBuilderPointsChanged, () => UpdateInfo(force: false));

    private void UpdateInfo(bool force)
    {
        var manager = RomanticEventManager.Instance;
        int points = PlayerData.Instance.LandBuilderCurrentPoints, target = manager.GetRewardPointsToWin();
        TilesCountText.Text = $"{RomanticEventManager.GetCurrentTilesCount()}/{manager.GetMaxTilesCount()}";
        ProgressText.Text = $"{points}";
        TargetText.Text = $"{target}";
        QueueTray.SetActive(!manager.IsMapComplete);

        float fill = points >= target ? 1 : (float)points / target;
        PointsBar.KillTweens();
        if (force) PointsBar.Value = fill;
        else PointsBar.TweenValue(fill, BarTime).After(BarDelay);
    }
}
