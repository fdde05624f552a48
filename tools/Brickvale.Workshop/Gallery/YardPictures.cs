/*
 * Tours the arcade's yard at three points: a fresh yard with one order, a fully built one, and the
 * windows by themselves. Enter starts each run from a save arranged by the caller and opens the
 * arcade. Early earns its states by real driving and loading, Late fills storages directly, and
 * Dialogs opens windows through their managers. Drive targets are plan positions turned into world
 * ones by Site, or positions read from the areas.
 */
using static Brickvale.Harness.ArcadeSaves;
using static Brickvale.Harness.GameRun;

namespace Brickvale.Workshop;

/// <summary>The arcade's areas, workshops, stations and orders, and their windows.</summary>
internal sealed class YardPictures : IPictures
{
    public IEnumerable<Picture> Pictures => [new("yard-early", Early), new("yard-late", Late), new("yard-windows", Dialogs)];

    private static void Early(Studio studio)
    {
        var run = Enter(studio, player => player.WithKeys(5).WithOrder(1, ("wood", 8, 0)));
        // Brings as much wood as the order above asks for.
        run.Fetch("wood", 8);
        run.Visit(run.WaitForOrder().Storage.IncomeTrigger!);
        run.Wait(.3f);
        studio.Snap("yard-early-1-loading");

        // Either sign will do: the truck window or money on the pile. Dialogs are then dismissed,
        // so that the drive is not held up.
        run.WaitUntil(() => Ui.ClaimNewTruckUi.IsShown || Yard.PileSize > 0);
        run.DismissArcadeDialogs();
        run.DriveTo(Site(ArcadePlan.MoneyPile - new Vector3(3, 0, 4)));
        studio.Snap("yard-early-2-paid");

        run.DriveTo(Site(new(-18, 0, 0)));
        studio.Snap("yard-early-3-sites");
        run.DriveTo(Site(new(-3, 0, -1)));
        studio.Snap("yard-early-4-locked");
    }

    private static void Late(Studio studio)
    {
        var run = Enter(studio, player =>
        {
            player.WithEverythingBuilt()
                .WithOrder(1, ("planks", 12, 7), ("jam", 8, 5), ("wood", 5, 2))
                .WithOrder(2, ("cheese", 30, 21), ("cake", 10, 4))
                .WithOrder(3, ("whey", 20, 12))
                .WithOrder(4, ("berries", 14, 9));
            player.SetResourceToStorage("money_storage", "money", 40);
        });
        foreach (string id in Workshops)
        {
            var works = Area(id).Object.GetInChildren<AutomationBase>()!;
            run.DriveTo(works.Position + new Vector3(0, 0, -8));
            // Twelve goods go straight into the storage, without being carried, so that the
            // workshop has work during the wait.
            for (int i = 0; i < 12; i++) works.IncomeStorage.Put(works.IncomeResource.Spawn(works.Position));
            run.Wait(9.6f);
            studio.Snap($"yard-late-{id}");
        }
        foreach (string id in Stations)
        {
            run.Visit(Area(id).Object.GetInChildren<ResourceAutomation>()!.InteractionTrigger);
            // The first station is snapped from where the visit ended, the others from a little
            // way off.
            if (id != Stations[0]) run.DriveTo(Area(id).Position + new Vector3(4, 0, -7.5f));
            run.Wait(.5f);
            studio.Snap($"yard-late-{id}");
        }
        run.DriveTo(Site(new(6.5f, 0, 21)));
        studio.Snap("yard-late-orders");
        run.DriveTo(Site(new(20, 0, 18)));
        studio.Snap("yard-late-pile");
    }

    private static void Dialogs(Studio studio)
    {
        var run = Enter(studio, player => player.WithKeys(5).WithPaidAreas("sawmill_1").IdleArcadeMoney = 12);
        run.Visit(Scenes.Find<AutomationBase>()!.InteractionTrigger);
        // The visit has already opened this window, so there is nothing left to open.
        Snap("workshop", Ui.ResourceAutomationUpgradeUi, () => { });
        Snap("building", Ui.CompleteBuildingUi, () => GameManager.Instance.ShowCompleteBuildingAdOffer("sawmill_1"));
        Snap("order", Ui.CompleteOrderUi, () => GameManager.Instance.ShowCompleteOrderOffer("order_1"));
        Snap("truck", Ui.ClaimNewTruckUi, GameManager.Instance.ShowNewTruckOffer);

        // Opens, waits, snaps and hides, in that order. The forced hiding keeps one window from
        // standing in the next one's picture.
        void Snap(string name, UIViewWrapper window, Action open)
        {
            open();
            run.Wait(.6f);
            studio.Snap($"yard-windows-{name}");
            window.HideView(force: true);
        }
    }

    /// <summary>
    /// The save is arranged in Play, before the arcade is entered.
    /// </summary>
    private static GameRun Enter(Studio studio, Action<PlayerData> arrange) => studio.NewRun().Play(arrange).InArcade();
}
