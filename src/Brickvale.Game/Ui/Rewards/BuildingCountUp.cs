namespace Brickvale.Game;

/// <summary>
/// Pops the pictures of buildings into its slots one by one, for a window to add up. Buildings beyond the slots do not count.
/// </summary>
internal sealed class BuildingCountUp : Component
{
    private const float OpeningPause = 1, PopSeconds = .15f, SecondsPerIcon = .2f;

    public required IReadOnlyList<Image> IconsList { get; init; }

    public FeedbackPlayer? OnIconShowFeedback { get; init; }

    /// <summary>What a building earns at its saved level, without perks and boosts.</summary>
    public static int IncomeOf(EnvironmentBase building)
    {
        var gameplay = GameplayManager.Instance;
        int section = gameplay.GetSectionIndexByRegionId(building.RegionId);
        var saved = PlayerData.Instance.GetEnvironmentData(building.EnvironmentId, GameManager.Instance.GetCurrentLevelId(), section);
        return gameplay.GetProducingCostWithoutBonus(building.EnvironmentId, saved?.Level ?? 1);
    }

    /// <param name="findBuildings">Asked after the opening pause, when the map has settled.</param>
    public void Play(Func<IReadOnlyList<EnvironmentBase>> findBuildings, Action<EnvironmentBase> onCounted, Action onFinished)
    {
        StopAllRoutines();
        StartRoutine(Count(findBuildings, onCounted, onFinished));
    }

    private IEnumerator<Wait> Count(
        Func<IReadOnlyList<EnvironmentBase>> findBuildings, Action<EnvironmentBase> onCounted, Action onFinished)
    {
        foreach (var icon in IconsList) icon.Object.SetActive(false);
        yield return Wait.Seconds(OpeningPause);

        foreach (var (building, icon) in findBuildings().Zip(IconsList))
        {
            icon.Sprite = building.UIImage;
            icon.Object.SetScale(0);
            icon.Object.SetActive(true);
            icon.Object.TweenScale(1, PopSeconds).Ease(Ease.OutBack);
            onCounted(building);
            OnIconShowFeedback?.PlayAt(icon.Position);
            yield return Wait.Seconds(SecondsPerIcon);
        }
        onFinished();
    }
}
