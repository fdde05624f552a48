/*
 * Fades a region's button in when CanOpenRegion lists its id, and out when it is pressed or
 * another region opens. SetRegion supplies the id that both event handlers compare with. The
 * CanvasGroup itself holds the state, which Fade reads through IsOffered.
 */
namespace Brickvale.Game;

/// <summary>The button over a region, shown while that region is among those that may be opened next.</summary>
internal sealed class RegionOpenUi : Component
{
    private const float FadeTime = .2f;

    public required CanvasGroup CanvasGroup { get; init; }

    public int RegionId { get; private set; }

    /// <summary>
    /// Changes as a fade starts, so a button that is fading out takes no second press.
    /// </summary>
    public bool IsOffered => CanvasGroup.Interactable;

    public void SetRegion(int regionId) => RegionId = regionId;

    public void OnOpenRegion()
    {
        if (!GameManager.Instance.UpdatePlayerInput) return;
        GameplayManager.Instance.OnRegionOpen(RegionId, force: false);
        Fade(offered: false);
    }

    protected override void OnCreated() => (CanvasGroup.Alpha, CanvasGroup.Interactable, CanvasGroup.BlocksRaycasts) = (0, false, false);

    protected override void OnEnabled()
    {
        Listen<List<int>>(InGameEvents.CanOpenRegion, OnCanOpenRegion);
        Listen<int, bool>(InGameEvents.OnRegionOpen, OnRegionOpened);
    }

    private void OnCanOpenRegion(List<int> regions)
    {
        // A list without this region changes nothing; only a press or another region's opening
        // withdraws the offer.
        if (regions.Contains(RegionId)) Fade(offered: true);
    }

    private void OnRegionOpened(int regionId, bool force)
    {
        if (regionId != RegionId) Fade(offered: false);
    }

    private void Fade(bool offered)
    {
        // Repeated events must not restart a fade to the same state.
        if (IsOffered == offered) return;
        CanvasGroup.Interactable = CanvasGroup.BlocksRaycasts = offered;
        CanvasGroup.KillTweens();
        CanvasGroup.TweenAlpha(offered ? 1 : 0, FadeTime);
    }
}
