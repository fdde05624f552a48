namespace Brickvale.Game;

/// <summary>What the currency bar and the single counters share.</summary>
internal static class Counters
{
    /// <summary>Keys are not stored: one is held for each completed region of the level in play.</summary>
    public static int Keys() =>
        PlayerData.Instance.CountRegions(static region => region.Completed && region.LevelId == GameplayManager.Instance.LevelId);

    public static void Pop(SceneObject icon)
    {
        icon.KillTweens();
        icon.SetScale(1);
        icon.TweenScale(2, .5f).Ease(Ease.OutBack).OnComplete(() => icon.TweenScale(1, .5f).Ease(Ease.InBack));
    }
}
