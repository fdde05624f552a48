/*
 * Redraws the panel from the truck's slots when the load or the order changes, or when a reward ad
 * has loaded, and so keeps no counts of its own. A watched ad raises an event with the truck's
 * area id; the order yard finds the truck by it and has it filled, and the change in its load
 * redraws the panel.
 */
namespace Brickvale.Game;

/// <summary>The panel over a truck: what its order asks for, how much has come, and a button to fill the rest for an ad.</summary>
internal sealed class OrderUi : Component
{
    // The panel rises ahead of a tall load.
    private const int ItemsBelowPanel = 40, ItemsPerLift = 16;
    private const float Lift = .5f;

    private readonly RewardedAdExchange _ad = new();
    private Vector3 _initialPos;

    public required Button CompleteOrderForAdButton { get; init; }

    public required IReadOnlyList<OrderResourceInfoUi> ResourcesInfoUi { get; init; }

    private TruckWithOrder OrderHolder => field ??= Object.GetInParents<TruckWithOrder>()
        ?? throw new InvalidOperationException($"{this} is on no truck.");

    public void OnResourcesChanged()
    {
        var slots = OrderHolder.GetIncomeInfo();
        foreach (var (i, row) in ResourcesInfoUi.Index())
        {
            // An order may have fewer kinds than the panel has rows; the spare rows are hidden.
            row.Go.SetActive(i < slots.Count);
            if (i >= slots.Count) continue;
            row.ResourceIcon.Sprite = IdleArcadeManager.Instance.GetResourceIcon(slots[i].ResourceId);
            row.CountToAdd.Text = $"{slots[i].CurrentResources.Count}/{slots[i].MaxCount}";
        }

        int held = OrderHolder.Storage.ItemCount;
        // The whole-number division makes the panel rise in steps: 55 items give 0, 56 give .5 and
        // 72 give 1. Starting from the initial position keeps the steps from adding up.
        Object.LocalPosition = _initialPos + Vector3.UnitY * (Math.Max(held - ItemsBelowPanel, 0) / ItemsPerLift * Lift);
        CompleteOrderForAdButton.Object.SetActive(AppLovinManager.Instance.IsRewardAdReady() && !OrderHolder.IsFull());
    }

    protected override void OnCreated()
    {
        _initialPos = Object.LocalPosition;
        CompleteOrderForAdButton.OnClick(OnCompleteOrder);
    }

    protected override void OnEnabled()
    {
        _ad.Listen(this, _ => OnAdRewarded(), CompleteOrderForAdButton.EnableButton);
        Listen(AdsEvents.OnRewardAdLoaded, OnResourcesChanged);
        OrderHolder.ResourceChanged += OnResourcesChanged;

        // The last order's reward has left the button off.
        CompleteOrderForAdButton.EnableButton();
        OnResourcesChanged();
    }

    protected override void OnDisabled() => OrderHolder.ResourceChanged -= OnResourcesChanged;

    private void OnCompleteOrder()
    {
        // Filling a truck on its way in would make it vanish at its bay without passing the
        // barrier.
        if (!OrderHolder.Moving) _ad.Request(AdPlacement.CompleteOrder);
    }

    private void OnAdRewarded()
    {
        CompleteOrderForAdButton.DisableButton();
        EventBus.Raise(InGameEvents.IANeedOrderCompleteEvent, OrderHolder.AreaId);
    }

    public sealed record OrderResourceInfoUi(SceneObject Go, TextLabel CountToAdd, Image ResourceIcon);
}
