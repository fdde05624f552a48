namespace Brickvale.Game;

/// <summary>
/// A plot of the arcade: locked until the player has enough keys, then paid for on its pad, then built. Building it lets orders ask for
/// the resource that it yields.
/// </summary>
internal sealed partial class IdleArcadeAreaBase : Component, IOverviewTarget
{
    public required string ResourceAreaId { get; init; }

    public bool UnlockedByDefault { get; init; }

    public bool BuiltByDefault { get; init; }

    public required IdleArcadeAreaUi AreaUi { get; init; }

    public required ChildTrigger SpendingTrigger { get; init; }

    /// <summary>What appears when the area is built.</summary>
    public required IReadOnlyList<SceneObject> AreaObjects { get; init; }

    public FeedbackPlayer? OnPayFeedback { get; init; }

    public FeedbackPlayer? OnRevealFeedback { get; init; }

    public string AreaId => ResourceAreaId;

    public int Priority => GetKeysToUnlock();

    private PlayerData.IdleArcadeAreaData Record => PlayerData.Instance.GetAreaData(AreaId);

    public int GetKeysToUnlock() => BalanceManager.Instance.GetIdleArcadeKeyCost(AreaId);

    public int GetMoneyToBuild() => BalanceManager.Instance.GetIdleArcadeMoneyCost(AreaId);

    public int GetRestMoneyToBuild() => GetMoneyToBuild() - Record.SpentMoney;

    public bool IsUnlocked() => Record.Unlocked;

    public bool IsBuilt() => Record.Built;

    public bool IsShown() => Record.Shown;

    public Vector3 GetPoint() => Position;

    public void OnShow()
    {
        if (IsBuilt()) UpdateOnBuild(force: false);
        else UpdateUi();
    }

    public void CheckUnlock()
    {
        if (AreaUnlocking.TryUnlock(AreaId)) CheckBuilt();
    }

    public void CheckBuilt()
    {
        if (IsUnlocked() && !IsBuilt() && GetRestMoneyToBuild() <= 0) Build(force: false);
    }

    /// <param name="force">Shows the area's objects at once, without the reveal.</param>
    public void UpdateOnBuild(bool force)
    {
        if (!force)
        {
            AreaUi.ShrinkAway();
            OnRevealFeedback?.Play();
        }
        foreach (var part in AreaObjects)
        {
            if (!force) PopUp(part);
            part.SetActive(true);
        }
        UpdateInfo();
    }

    public void UpdateInfo() => AreaUi.UpdateInfo(this);

    public void UpdateUi() => AreaUi.ChangeOnShow();

    // Whatever the save says, no order may ask for what this area has yet to be built for. The orders are restored after this.
    protected override void OnCreated()
    {
        if (!IsBuilt() && !IsBuiltOnStart() && FindYieldedResource() is { } resourceId)
            PlayerData.Instance.IdleArcadeResourcesUnlocked.Remove(resourceId);
    }

    protected override void OnEnabled()
    {
        Listen(InGameEvents.OnRegionCompleted, CheckUnlock);
        Listen<string>(InGameEvents.IATryCompleteBuildingAfterAd, OnTryCompleteBuilding);
        SpendingTrigger.Subscribe(OnSpendingTrigger, OnSpendingTrigger, OnSpendingTriggerExit);
        IdleArcadeManager.Instance.RegisterArea(this);
    }

    protected override void OnDisabled()
    {
        SpendingTrigger.Unsubscribe(OnSpendingTrigger, OnSpendingTrigger, OnSpendingTriggerExit);
        IdleArcadeManager.Existing?.UnregisterArea(this);
    }

    protected override void OnStart()
    {
        if (UnlockedByDefault && !IsUnlocked())
        {
            PlayerData.Instance.UnlockAreaData(AreaId);
            PlayerData.Instance.ShowViewAreaData(AreaId);
        }
        if (BuiltByDefault && !IsBuilt()) Build(force: true);
        CheckUnlock();

        // Play finishes an area in the step that pays its last coin; only a damaged save leaves one paid for and unbuilt.
        if (IsUnlocked() && !IsBuilt() && GetRestMoneyToBuild() <= 0) Build(force: true);
        if (IsBuilt()) UnlockYield();

        if (IsBuilt() && IsShown())
        {
            UpdateOnBuild(force: true);
            return;
        }
        foreach (var part in AreaObjects) part.SetActive(false);
        UpdateInfo();
    }

    /// <summary>Whether <see cref="OnStart"/> is going to build it: by default, or because it is paid for and its keys are there.</summary>
    private bool IsBuiltOnStart() => BuiltByDefault
        || (GetRestMoneyToBuild() <= 0 && (IsUnlocked() || PlayerData.Instance.GetCompletedRegionsCount() >= GetKeysToUnlock()));

    private static void PopUp(SceneObject part)
    {
        part.SetScale(0);
        part.TweenScale(1, Rng.Range(.4f, 1f)).After(Rng.Range(0f, .3f)).Ease(Ease.OutBack);
    }

    private void Build(bool force)
    {
        PlayerData.Instance.BuildAreaData(AreaId);
        if (IsShown()) UpdateOnBuild(force);
        UnlockYield();
        PlayerData.Instance.Save(false);
    }

    private void UnlockYield()
    {
        if (FindYieldedResource() is { } resourceId) PlayerData.Instance.IdleArcadeResourcesUnlocked.AddIfNotExist(resourceId);
    }

    private string? FindYieldedResource() => Object.GetInChildren<SourceOfRes>()?.ResourceId
        ?? Object.GetInChildren<AutomationBase>()?.OutcomeResourceId
        ?? AreaObjects
            .Select(part => part.Get<AutomationBase>()?.OutcomeResourceId ?? part.Get<SourceOfRes>()?.ResourceId)
            .FirstOrDefault(id => id is not null);
}
