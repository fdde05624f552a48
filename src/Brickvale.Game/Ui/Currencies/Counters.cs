namespace Brickvale.Game;

/// <summary>What the currency bar and the single counters share.</summary>
internal static class Counters
{
    /// <summary>Keys are not stored: one is held for each completed region of the level in play.</summary>
    public static int Keys()
    {
        int levelId = GameplayManager.Instance.LevelId, keys = 0;
        foreach (var region in PlayerData.Instance.RegionDatas)
            if (region.LevelId == levelId && region.Completed) keys++;
        return keys;
    }

    public static void Pop(SceneObject icon)
    {
        icon.KillTweens();
        icon.SetScale(1);
        icon.TweenScale(2, .5f).Ease(Ease.OutBack).OnComplete(() => icon.TweenScale(1, .5f).Ease(Ease.InBack));
    }
}

/// <summary>A counter that writes its amount in the short form, and only when that has changed.</summary>
internal abstract class AmountCounterUi : UIViewWrapper
{
    private BigInteger _currentMoney;

    public required TextLabel MoneyText { get; init; }

    public required RectObject MoneyParticleDestination { get; init; }

    protected abstract BigInteger Amount { get; }

    public void UpdateInfo()
    {
        if (Amount == _currentMoney) return;
        _currentMoney = Amount;
        MoneyText.Text = NumberProcessor.ProcessNumber(Amount);
    }
}

internal sealed class MoneyUi : AmountCounterUi
{
    protected override BigInteger Amount => PlayerData.Instance.Money;

    protected override void OnEnabled()
    {
        Listen(InGameEvents.OnMoneyChanged, UpdateInfo);
        UpdateInfo();
    }
}

/// <summary>The perk money counter. It stays transparent until enough regions are open.</summary>
internal sealed class MetaCurrencyUi : AmountCounterUi
{
    public required CanvasGroup CanvasGroup { get; init; }

    protected override BigInteger Amount => PlayerData.Instance.PerkMoney;

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        CheckVisibility();
        UpdateInfo();
    }

    protected override void OnEnabled()
    {
        Listen(InGameEvents.PerkMoneyChanged, UpdateInfo);
        Listen(InGameEvents.OnRegionOpen, CheckVisibility);
        UpdateInfo();
        CheckVisibility();
    }

    private void CheckVisibility() => CanvasGroup.Alpha = GameplayManager.Instance.CanShowMetaCurrency() ? 1 : 0;
}

internal sealed class KeysCounterUi : UIViewWrapper
{
    public required TextLabel KeysText { get; init; }

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        UpdateInfo();
    }

    public void UpdateInfo() => KeysText.Text = $"<sprite name=\"Icon_Key_Gold\">{Counters.Keys()}";

    protected override void OnEnabled() => Listen(InGameEvents.KeyArrived, UpdateInfo);
}

internal sealed class SkipitsCounterUi : UIViewWrapper
{
    public required SceneObject SkipitsIcon { get; init; }

    public required TextLabel SkipitsText { get; init; }

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        UpdateInfo();
    }

    public void UpdateInfo() => SkipitsText.Text = $"{PlayerData.Instance.Skipits}";

    protected override void OnEnabled() => Listen(InGameEvents.SkipitsCountChanged, () =>
    {
        UpdateInfo();
        Counters.Pop(SkipitsIcon);
    });
}
