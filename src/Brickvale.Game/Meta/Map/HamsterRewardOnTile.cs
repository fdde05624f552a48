namespace Brickvale.Game;

/// <summary>The promotion's figure. It pays nothing, but counts towards the promotion when tapped.</summary>
internal sealed class HamsterRewardOnTile : RandomRewardOnTile
{
    private bool _canCollect;

    /// <summary>Real seconds for which taps are ignored, so that the figure is seen before it is gone.</summary>
    public float CanCollectTime { get; init; } = 1.5f;

    public override void Show(Vector3 position, BigInteger rewardForOpeningTile)
    {
        Appear(position, rewardForOpeningTile).OnComplete(Wiggle);
        _canCollect = false;
        Delay.Call(CanCollectTime, () => _canCollect = true).BoundTo(this);
    }

    public override void Collect()
    {
        if (Collected || !_canCollect) return;
        var player = PlayerData.Instance;
        player.HamsterWasGatheredAndWaitForRegisterEvent = true;
        player.HamsterIsInstanced = false;
        player.Save();
        KeysParticleSystem.Instance.StartHamster(Position + Vector3.UnitY * 2);
        Vanish(jumpTime: .05f);
    }

    private void Wiggle() => Tween.Sequence()
        .Wait(3)
        .Then(InnerContent.TweenLocalRotation(new(0, -30, 0), .15f))
        .Then(InnerContent.TweenLocalRotation(new(0, 30, 0), .3f))
        .Then(InnerContent.TweenLocalRotation(Vector3.Zero, .15f))
        .BoundTo(this)
        .OnComplete(Wiggle);
}
