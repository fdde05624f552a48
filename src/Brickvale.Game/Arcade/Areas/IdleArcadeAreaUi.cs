/*
 * Swaps two label groups by alpha: keys until the area is both shown and unlocked, then the money
 * left. UpdateInfo sets this at once from the area's state. ChangeOnShow fades the keys out before
 * the money fades in.
 */
namespace Brickvale.Game;

/// <summary>An unbuilt area's label: the keys that it needs, or the money that is left to pay.</summary>
internal sealed class IdleArcadeAreaUi : Component
{
    private const float FadeTime = .3f, ShrinkTime = .4f;

    private Tween? _shrinking;

    public required TextLabel KeysCountText { get; init; }

    public required KeyProgressUi KeyProgress { get; init; }

    public required TextLabel RestMoneyText { get; init; }

    public required CanvasGroup KeyCountGroup { get; init; }

    public required CanvasGroup RestMoneyGroup { get; init; }

    public void UpdateInfo(IdleArcadeAreaBase area)
    {
        if (area.IsBuilt())
        {
            // A reveal calls ShrinkAway and then UpdateInfo in one go, so hiding the label during
            // the tween would cut the shrinking short; its completion hides it.
            if (_shrinking is not { IsActive: true }) Object.SetActive(false);
            return;
        }
        bool forSale = area.IsShown() && area.IsUnlocked();
        KeyCountGroup.Alpha = forSale ? 0 : 1;
        RestMoneyGroup.Alpha = forSale ? 1 : 0;
        KeysCountText.Text = $"{area.GetKeysToUnlock()}";
        KeyProgress.ShowTowards(area.GetKeysToUnlock());
        RestMoneyText.Text = $"{area.GetRestMoneyToBuild()}";
    }

    public void ChangeOnShow() => KeyCountGroup.TweenAlpha(0, FadeTime).OnComplete(() => RestMoneyGroup.TweenAlpha(1, FadeTime));

    public void ShrinkAway() => _shrinking = Object.TweenScale(0, ShrinkTime).OnComplete(() => Object.SetActive(false));
}
