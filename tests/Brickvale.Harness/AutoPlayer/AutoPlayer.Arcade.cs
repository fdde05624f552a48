/*
 * Earns and spends in the arcade once enough new keys have come in. GoToArcade, tried on map
 * turns, only presses the tab; later turns reach PlayArcade, which fills orders, collects the
 * pile, shops and then presses the map tab. The key count in _keysAtLastVisit both spaces the
 * visits and tells further turns of the same visit that its work is done.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Harness;

// A visit to the arcade: a few orders, and then whatever their money buys.
internal sealed partial class AutoPlayer
{
    private const int KeysBetweenVisits = 3, OrdersPerVisit = 4;

    /// <summary>The tutorial's own visit lasts until this stage.</summary>
    private const int FirstStageAfterArcade = 9;

    /// <summary>
    /// One below the unlocking count, so a visit with exactly that many keys still differs from it
    /// and gets its orders.
    /// </summary>
    private int _keysAtLastVisit = BottomMenuBarUi.ArcadeKeys - 1;

    private bool GoToArcade() => Player.TutorialStage >= FirstStageAfterArcade
        && Keys >= Math.Max(BottomMenuBarUi.ArcadeKeys, _keysAtLastVisit + KeysBetweenVisits)
        && TryPress(Ui.BottomMenuBarUi.ArcadeTab.Button);

    private void PlayArcade()
    {
        if (IdleArcadeManager.Instance.IsTouring || !Ui.JoystickUi.IsShown) return;
        game.DismissArcadeDialogs();
        if (Player.TutorialStage < FirstStageAfterArcade) return;

        // If the map tab could not be pressed, the next turn finds the count unchanged and only
        // tries to leave again.
        if (_keysAtLastVisit != Keys)
        {
            _keysAtLastVisit = Keys;
            for (int order = 0; order < OrdersPerVisit; order++) FillEasiestOrder();
            game.CollectPile();
            SpendArcadeMoney();
        }
        TryPress(Ui.BottomMenuBarUi.MapTab.Button);
    }

    private void FillEasiestOrder()
    {
        game.WaitForOrder();
        var manager = IdleArcadeManager.Instance;
        // Fewest slots beyond first-level resources wins; a tie goes to the earlier truck.
        game.FillOrder(WaitingTrucks.MinBy(truck => truck.GetIncomeInfo().Count(slot => !manager.IsResourceIsFirstLevel(slot.ResourceId))));
    }

    /// <summary>New areas come first: while one is for sale, only upgrades that are cheap beside it are bought.</summary>
    private void SpendArcadeMoney()
    {
        IdleArcadeAreaBase? wanted;
        while ((wanted = AreasForSale.MinBy(area => area.GetRestMoneyToBuild())) is not null
            && wanted.GetRestMoneyToBuild() <= Player.IdleArcadeMoney)
        {
            if (game.BuildArea(wanted.AreaId)) log.Note($"built {wanted.AreaId}");
        }

        // With 1000 still to pay, upgrades up to 250 qualify; with no area for sale, money alone
        // decides.
        int limit = wanted is null ? int.MaxValue : wanted.GetRestMoneyToBuild() / 4;
        // Offers are listed afresh on each pass, so prices follow the last purchase.
        while (ArcadeUpgrades().Where(offer => offer.Upgrade.Cost > 0).MinBy(offer => offer.Upgrade.Cost) is { } offer
            && offer.Upgrade.Cost <= BigInteger.Min(limit, Player.IdleArcadeMoney))
        {
            game.Visit(offer.Zone.InteractionTrigger);
            game.Wait(2 * ReactionTime);
            // A failed press ends the shopping until the next visit.
            if (!TryPress(offer.Row.Button)) return;
            log.Note($"raised {offer.Upgrade.AreaId} {offer.Upgrade.Type} to {offer.Upgrade.Level}");
        }
    }

    /// <summary>The vehicle's upgrades, and the pace of each workshop that stands.</summary>
    private static IEnumerable<ArcadeOffer> ArcadeUpgrades()
    {
        var (sheet, pad) = (Ui.IdleArcadePlayerUpgradesUi, Scenes.Find<IdleArcadePlayerUpgrades>()!);
        yield return new(VehicleUpgrades.Store, pad, sheet.StoreRow);
        yield return new(VehicleUpgrades.Speed, pad, sheet.SpeedRow);
        yield return new(VehicleUpgrades.Power, pad, sheet.PowerRow);
        // All workshops share one row, so the zone visited first decides whose pace it raises.
        foreach (var works in Scenes.FindAll<AutomationBase>())
            yield return new(AutomationUpgrades.BuildingTime(works.AreaId), works, Ui.ResourceAutomationUpgradeUi.TimeRow);
    }

    private sealed record ArcadeOffer(ArcadeUpgrade Upgrade, UpgradeZone Zone, ArcadeUpgradeRow Row);
}
