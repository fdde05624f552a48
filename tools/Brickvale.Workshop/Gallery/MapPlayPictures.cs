/*
 * Plays the map through its run's own actions and snaps on the way, in numbered order.
 * FirstRegions follows one save from the start to the building panel, and NextCountry skips ahead
 * to the last region of a country. Offers are looked up afresh before each opening, because buying
 * out a region changes them.
 */
namespace Brickvale.Workshop;

/// <summary>The map as it is played: prices, goods, coins, the building panel and the buttons that open new land.</summary>
internal sealed class MapPlayPictures : IPictures
{
    public IEnumerable<Picture> Pictures => [new("map-play", FirstRegions), new("map-country", NextCountry)];

    private static void FirstRegions(Studio studio)
    {
        var game = studio.NewRun().Play();
        game.Wait(1.7f);
        studio.Snap("map-play-1-start");

        game.BuyOutRegion();
        game.Wait(2.5f);
        studio.Snap("map-play-2-offer");

        game.OpenRegion(2);
        game.BuyOutRegion();
        game.OpenRegion(GameRun.OfferedRegions[0].RegionId);
        GameRun.Gameplay.AddIncomeBoost(60);
        game.Wait(21);
        studio.Snap("map-play-3-boost");

        var building = GameRun.OpenedBuildings.First(opened => opened.CanUpgrade());
        // Adding the negative balance leaves exactly zero, so the panel opens with nothing to
        // spend.
        GameRun.Player.AddMoney(-GameRun.Player.Money);
        game.OpenPanel(building);
        studio.Snap("map-play-4-panel");

        game.OpenPanel(GameRun.OpenedBuildings.First(opened => !opened.SendsGoods));
        studio.Snap("map-play-5-chain-end");
    }

    private static void NextCountry(Studio studio)
    {
        var game = studio.NewRun().Play();
        // One region stays locked, and buying it out below brings the offer of the next country.
        GameManager.Instance.UnlockAllButOneInCurrentCountry();
        game.Wait(3);
        game.SettleMap();
        game.OpenRegion(GameRun.OfferedRegions[0].RegionId);
        game.BuyOutRegion();
        game.Wait(2);
        studio.Snap("map-country-1-offer");

        game.OpenCountry();
        game.Wait(5);
        studio.Snap("map-country-2-opened");
    }
}
