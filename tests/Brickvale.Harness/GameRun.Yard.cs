namespace Brickvale.Harness;

// Orders, the money pile, areas and workshops, with nothing but the joystick. Dialogs that come up on the way are declined.
internal sealed partial class GameRun
{
    public static OrderPlaces Yard => Scenes.Find<OrderPlaces>() ?? throw new InvalidOperationException("The arcade is not loaded.");

    /// <summary>The trucks that stand in their bays with room left.</summary>
    public static IEnumerable<TruckWithOrder> WaitingTrucks => Yard.Places.Select(place => place.CurrentTruck).Where(IsWaiting);

    public static IEnumerable<IdleArcadeAreaBase> AreasForSale =>
        Scenes.FindAll<IdleArcadeAreaBase>().Where(area => area.IsUnlocked() && area.IsShown() && !area.IsBuilt());

    public static IdleArcadeAreaBase Area(string areaId) => Scenes.FindAll<IdleArcadeAreaBase>().Single(area => area.AreaId == areaId);

    public static int CountIn(Storage storage) => storage.ItemCount;

    /// <summary>Switches to the arcade, and from now on declines what interrupts a drive.</summary>
    public GameRun InArcade()
    {
        OnDriveInterrupted = DismissArcadeDialogs;
        SwitchToArcade();
        return this;
    }

    /// <summary>Closes whatever has opened over the arcade, without watching an ad for it.</summary>
    public void DismissArcadeDialogs()
    {
        ArcadeOfferUi[] offers = [Ui.GoldenVehicleOfferUi, Ui.IAx2BonusUI, Ui.CompleteBuildingUi, Ui.CompleteOrderUi];
        Button[] waysOut = [ButtonOf(Ui.ClaimNewTruckUi, "Claim"), .. offers.Select(offer => offer.NoThanksButton)];
        WaitUntil(() =>
        {
            if (CanSteer) return true;
            Park();
            if (!DismissRewardWindows() && Array.Find(waysOut, CanPress) is { } button) Press(button);
            return false;
        });
    }

    public TruckWithOrder WaitForOrder()
    {
        Idle(() => WaitingTrucks.Any());
        return WaitingTrucks.First();
    }

    /// <summary>Fetches and delivers all that a truck asks for, the first one waiting by default, and waits until it has paid.</summary>
    public void FillOrder(TruckWithOrder? truck = null)
    {
        truck ??= WaitForOrder();
        Repeat($"fill {truck.AreaId}", () => !IsWaiting(truck), () =>
        {
            var slot = truck.GetIncomeInfo().Where(slot => !slot.IsFull).MaxBy(slot => Carried(slot.ResourceId))!;
            if (Carried(slot.ResourceId) == 0) Fetch(slot.ResourceId, slot.MaxCount - slot.CurrentResources.Count);
            Unload(truck.Storage);
        });
        Idle(() => !truck.Object.IsActive || !truck.IsFull());
    }

    /// <summary>Parks on a storage's pad until it has taken all that it can.</summary>
    public void Unload(Storage storage)
    {
        Visit(storage.IncomeTrigger!);
        Idle(() => storage.GetIncomeInfo().TrueForAll(slot => slot.IsFull || Carried(slot.ResourceId) == 0));
    }

    /// <summary>Loads so many items, or as many as one trip yields: from the field, or from the workshop, which it feeds first.</summary>
    public void Fetch(string resourceId, int count)
    {
        if (Load.GetResourceCount() > Load.GetMaxCount() / 2 && Carried(resourceId) == 0)
        {
            DismissArcadeDialogs();
            EmptyLoad();
        }
        if (Scenes.FindAll<AutomationBase>().Find(works => works.OutcomeResourceId == resourceId) is { } maker) Process(maker, count);
        else Repeat($"gather {resourceId}", () => Carried(resourceId) >= count || LoadIsFull, () => Gather(resourceId, count));
    }

    public void CollectPile()
    {
        Visit(Yard.MoneyChildTrigger);
        var yard = Yard;
        Idle(() => yard.PileSize == 0);
        Wait(ResourceStack.HopTime + .1f);
    }

    /// <summary>Pays for an area on its pad; false when the money ran out first.</summary>
    public bool BuildArea(string areaId)
    {
        var area = Area(areaId);
        Visit(area.SpendingTrigger);
        Idle(() => area.IsBuilt() || Player.IdleArcadeMoney == 0);
        if (area.IsBuilt()) Wait(1.4f);
        return area.IsBuilt();
    }

    /// <summary>Parks in a zone, whatever opens on the way.</summary>
    public void Visit(ChildTrigger zone)
    {
        bool arrived = false;
        Repeat($"reach {zone}", () => arrived, () => arrived = DriveTo(zone.Position));
    }

    private static bool LoadIsFull => Load.GetResourceCount() >= Load.GetMaxCount();

    private static bool IsWaiting(TruckWithOrder truck) => truck.Object.IsActive && !truck.Moving && !truck.IsFull();

    private void Process(AutomationBase works, int count)
    {
        int lacking = count - CountIn(works.IncomeStorage) - CountIn(works.OutcomeStorage);
        if (lacking > 0)
        {
            Fetch(works.IncomeResource.ResourceId, lacking);
            Unload(works.IncomeStorage);
        }
        Visit(works.OutcomeStorage.OutcomeTrigger!);
        Idle(() => Carried(works.OutcomeResourceId) >= count || LoadIsFull || RanDry(), timeout: 120);

        bool RanDry() => works.IncomeStorage.IsEmpty() && works.OutcomeStorage.IsEmpty() && !works.IsProcessing;
    }

    /// <summary>Stands and waits, closing what opens meanwhile.</summary>
    private void Idle(Func<bool> until, float timeout = 30) => WaitUntil(
        () =>
        {
            if (!CanSteer) DismissArcadeDialogs();
            return until();
        },
        timeout);

    private void Repeat(string goal, Func<bool> done, Action attempt)
    {
        for (int attempts = 0; !done(); attempts++)
        {
            if (attempts > 30) throw new TimeoutException($"Failed to {goal}.");
            DismissArcadeDialogs();
            attempt();
        }
    }
}
