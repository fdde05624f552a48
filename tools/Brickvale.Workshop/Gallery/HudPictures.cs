/*
 * Crowds the screen by calling ShowView on windows and buttons directly, without playing until
 * they turn up. Each of the three methods makes its own run, arranges a save, opens its windows
 * and ends on a half-second wait, taking no snap itself. The save must come first, since the
 * windows and lookups need opened buildings or a built arcade.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Workshop;

/// <summary>All that can stand over the world at once, and the terms window that play never opens.</summary>
internal sealed class HudPictures : IPictures
{
    public IEnumerable<Picture> Pictures => [new("hud-map", CrowdedMap), new("hud-arcade", CrowdedArcade), new("hud-terms", Terms)];

    private static void CrowdedMap(Studio studio)
    {
        var game = studio.NewRun();
        // The clock moves before Play, so the game starts with the four hours already gone.
        game.Clock.Advance(TimeSpan.FromHours(4));
        game.Play(player =>
        {
            SaveProgress(levelId: 1, completedRegions: 17);
            (player.PerkMoney, player.FreeIncomeBoostUsed) = (5000, true);
        });
        game.SettleMap();
        game.Wait(26);
        // First throws when nothing matches, so the save and the wait above must leave an opened
        // building that can be upgraded.
        game.OpenPanel(OpenedBuildings.First(building => building.CanUpgrade()));
        ShowAll(Ui.CanCompleteLevelUi, Ui.OfflineEarningAdditionButtonUi, Ui.HamsterEventButtonUi, Ui.FreezingHelperUi);
        Ui.FreezingHelperUi.ShowHelperButton.Object.SetActive(true);
        Ui.OfflineEarningAdditionButtonUi.ButtonGo.SetActive(true);
        Ui.CurrencyOfferUi.ShowView(CurrencyOfferUi.CurrencyOfferRewardType.Perk, 12_500, 15);
        game.Wait(.5f);
    }

    private static void CrowdedArcade(Studio studio)
    {
        var game = studio.NewRun().Play(player => player.WithKeys(5).WithEverythingBuilt().IdleArcadeMoney = 900).InArcade();
        IdleArcadeManager.Instance.StartGoldenVehicle();
        // The station is found only because everything was saved as built.
        game.Visit(Scenes.Find<ResourceAutomation>()!.InteractionTrigger);
        Ui.CurrencyOfferUi.ShowView(CurrencyOfferUi.CurrencyOfferRewardType.Perk, 12_500, 15);
        game.Wait(.5f);
    }

    private static void Terms(Studio studio)
    {
        var game = studio.NewRun().Play();
        Scenes.Find<GDPRView>()!.ShowView();
        game.Wait(.5f);
    }

    private static void ShowAll(params UIViewWrapper[] windows)
    {
        foreach (var window in windows) window.ShowView();
    }
}
