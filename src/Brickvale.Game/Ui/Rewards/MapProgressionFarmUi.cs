namespace Brickvale.Game;

/// <summary>
/// The map's progress bar: how many regions of the current step are complete, between this biome's picture and the next one's.
/// </summary>
internal sealed class MapProgressionFarmUi : UIViewWrapper
{
    /// <summary>The bar waits for the tile's own celebration to be over.</summary>
    private const float ReactionDelay = 1.5f;

    private const float SlideSeconds = .5f, FadeSeconds = .2f;

    private int _currentProgression;

    public required SceneObject Parent { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    public required Slider ProgressionSlider { get; init; }

    public required Image CurrentBiomImage { get; init; }

    public required Image NextBiomImage { get; init; }

    public required TextLabel HubNumberText { get; init; }

    public bool WithNumber { get; init; }

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        UpdateInformation(true);
    }

    /// <param name="force">Shows the state at once, without animating towards it.</param>
    public void UpdateInformation(bool force)
    {
        if (force) StopAnimating();
        var steps = GameplayManager.Instance.GetMapProgressionWithFarm();
        int index = steps.FindIndex(step => CountCompleted(step) < step.RegionIds.Count);
        if (index < 0)
        {
            HideView();
            return;
        }

        bool changed = index != _currentProgression;
        _currentProgression = index;
        if (changed && !force) PlayStepChange(steps[index]);
        else UpdateInfoFromProgression(steps[index], CountCompleted(steps[index]), force);
    }

    protected override void OnEnabled()
    {
        Listen(InGameEvents.OnRegionOpen, Refresh);
        Listen<int, HexCoordinates, bool>(InGameEvents.OnTileOpened, (_, _, force) =>
        {
            if (!force) Refresh();
        });
    }

    private static int CountCompleted(MapProgression step) => step.RegionIds.Count(GameplayManager.Instance.IsRegionCompleted);

    private void Refresh()
    {
        if (IsShown) UpdateInformation(false);
    }

    /// <summary>
    /// The last step of a level fades the bar out, and an animation may be under way; neither must carry over into the next.
    /// </summary>
    private void StopAnimating()
    {
        ProgressionSlider.KillTweens();
        CanvasGroup.KillTweens();
        CanvasGroup.Alpha = 1;
        Parent.SetScale(1);
    }

    private void UpdateInfoFromProgression(MapProgression step, int count, bool force)
    {
        if (step.NextBiomImage is null)
        {
            HideView();
            return;
        }

        float target = (float)count / step.RegionIds.Count;
        (CurrentBiomImage.Sprite, NextBiomImage.Sprite) = (step.CurrentBiomImage, step.NextBiomImage);
        if (force || target < ProgressionSlider.Value) ProgressionSlider.Value = target;
        else Delay.Call(ReactionDelay, () => ProgressionSlider.TweenValue(target, SlideSeconds)).BoundTo(ProgressionSlider);
        if (WithNumber) HubNumberText.Text = $"{_currentProgression + 1}";
    }

    private void PlayStepChange(MapProgression step) => Tween.Sequence()
        .Wait(ReactionDelay)
        .Then(ProgressionSlider.TweenValue(1, .3f))
        .Wait(.1f)
        .Then(Parent.TweenPunchScale(new(.5f), .5f))
        .Then(CanvasGroup.TweenAlpha(0, FadeSeconds))
        .OnComplete(() =>
        {
            UpdateInfoFromProgression(step, 0, true);
            if (IsShown) CanvasGroup.TweenAlpha(1, FadeSeconds);
        });
}
