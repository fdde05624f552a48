namespace Brickvale.Game;

/// <summary>Presents a building that has just been unlocked: its picture, its goods, its level and what it earns.</summary>
internal abstract class BuildingUnlockUi : MoneyOfferUi
{
    public const int AdMultiplier = 10;

    public required Image EnvironmentImage { get; init; }

    public required Image ResourceImage { get; init; }

    public required TextLabel NameText { get; init; }

    public required TextLabel ProducingSpeedText { get; init; }

    public required IReadOnlyList<SceneObject> LevelStars { get; init; }

    public FeedbackPlayer? OnUnlockFeedback { get; init; }

    protected override int Multiplier => AdMultiplier;

    protected override void OnAwake()
    {
        base.OnAwake();
        OnUnlockFeedback?.Initialize(Object);
    }

    protected void Present(Sprite? environment, Sprite? resource, string name, int reward, int level, int producingSpeed, bool force)
    {
        Offer(reward, force);
        (EnvironmentImage.Sprite, ResourceImage.Sprite, NameText.Text) = (environment, resource, name);

        // An image without a sprite would be drawn as a white square.
        (EnvironmentImage.Enabled, ResourceImage.Enabled) = (environment is not null, resource is not null);
        ProducingSpeedText.Text =
            $"{ScriptLocalization.UI_UnlockReward_Earning} <color=\"yellow\"><size=140%>{producingSpeed}{MoneyReward.CoinIcon}";
        for (int i = 0; i < LevelStars.Count; i++) LevelStars[i].SetActive(i < level);
        OnUnlockFeedback?.Play();
    }
}
