namespace Brickvale.Game;

/// <summary>A coin or a gem that lies on an opened tile until the player taps it.</summary>
internal class RandomRewardOnTile : Component
{
    private const int FlyingIcons = 7;

    private BigInteger _reward;

    /// <summary>Pays perk money instead of money.</summary>
    public bool IsGem { get; init; }

    public FeedbackPlayer? OnCollectFeedback { get; init; }

    /// <summary>The visible part, which jumps.</summary>
    public required SceneObject InnerContent { get; init; }

    protected bool Collected { get; private set; }

    public virtual void Show(Vector3 position, BigInteger rewardForOpeningTile) => Appear(position, rewardForOpeningTile);

    public virtual void Collect()
    {
        if (Collected) return;
        if (IsGem)
        {
            PlayerData.Instance.AddPerkMoney(_reward);
            ResourceParticleSystem.Instance.StartGemParticles(Position, FlyingIcons);
        }
        else
        {
            PlayerData.Instance.AddMoney(_reward);
            ResourceParticleSystem.Instance.StartParticles(Position, FlyingIcons);
        }
        OnCollectFeedback?.FindStep<FloatingTextStep>()?.Text = NumberProcessor.ProcessNumber(_reward);
        Vanish(jumpTime: .3f);
    }

    /// <returns>The jump with which the reward appears.</returns>
    protected Tween Appear(Vector3 position, BigInteger reward)
    {
        (Position, _reward, Collected) = (position, reward, false);
        return InnerContent.TweenLocalJump(InnerContent.LocalPosition, 3, .7f);
    }

    protected void Vanish(float jumpTime)
    {
        Collected = true;
        InnerContent.TweenLocalJump(InnerContent.LocalPosition, 2, jumpTime);
        Invoke(Object.Destroy, jumpTime + .01f);
        OnCollectFeedback?.Play();
    }
}
