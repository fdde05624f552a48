/*
 * Defines four arcade tutorial steps on top of ArcadeTutorialStage, which moves the marker, aims
 * the arrow and listens for the event each step names. TutorialManager polls IsAlreadyDone while a
 * step is current, even before it is shown, and passes over the step once it holds. The gathering
 * and money tests also accept later progress, so a player who is ahead need not repeat those
 * steps.
 */
namespace Brickvale.Game;

/// <summary>Gather a first load.</summary>
internal sealed class GatheringTutorialStage : ArcadeTutorialStage
{
    public int ResourcesToComplete { get; init; } = 8;

    protected override float ArrowRange => 25;

    protected override string CompletingEvent => InGameEvents.IdleArcadePlayerResourceChanged;

    private bool IsLoaded => IdleArcadeManager.Instance.PlayerResourcesCount() >= ResourcesToComplete;

    public override bool IsAlreadyDone() => IsLoaded || Player.CompletedOrdersCount > 0;

    public override void Show()
    {
        base.Show();
        UIManager.Instance.IAMovementTutorialUi.ShowView();
    }

    protected override void OnCompletingEvent()
    {
        // The event tells only that the load changed: with the default 8, a count of 7 keeps the
        // stage up and 8 ends it.
        if (IsLoaded) CompleteStage();
    }
}

/// <summary>Fill the first order.</summary>
internal sealed class PutResourcesInOrderPlaceTutorialStage : ArcadeTutorialStage
{
    protected override string CompletingEvent => InGameEvents.IAOrderCompleted;

    public override bool IsAlreadyDone() => Player.CompletedOrdersCount > 0;
}

/// <summary>Scoop up the order's money.</summary>
internal sealed class CollectMoneyTutorialStage : ArcadeTutorialStage
{
    protected override string CompletingEvent => InGameEvents.IdleArcadeMoneyChanged;

    /// <summary>
    /// Money already spent counts too: a balance of 0 with 30 paid into an area still passes.
    /// </summary>
    public override bool IsAlreadyDone() =>
        Player.IdleArcadeMoney > 0 || HasUpgraded || Player.IdleArcadeAreaDatas.Exists(area => area.SpentMoney > 0);
}

/// <summary>Buy a first upgrade for the vehicle.</summary>
internal sealed class UpgradeVehicleTutorialEvent : ArcadeTutorialStage
{
    public required SceneObject Finger { get; init; }

    public required TutorialFade TutorialUiFade { get; init; }

    protected override float ArrowRange => 25;

    protected override string CompletingEvent => InGameEvents.IdleArcadeUpgrade;

    public override bool IsAlreadyDone() => HasUpgraded;

    public override void Show()
    {
        base.Show();
        StartPulsing(Finger);
    }

    public override void Hide()
    {
        base.Hide();
        StopAndHide(Finger);
        TutorialUiFade.Hide(false);
        UIManager.Instance.IdleArcadePlayerUpgradesUi.CloseView();
    }

    protected override void Update()
    {
        base.Update();
        // The sheet may open at any time during the stage, so this is polled; once the fade is
        // shown, further calls return at once.
        if (UIManager.Instance.IdleArcadePlayerUpgradesUi.IsShown) TutorialUiFade.Show(false);
    }
}
