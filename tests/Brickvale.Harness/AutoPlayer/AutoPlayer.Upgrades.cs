using static Brickvale.Harness.GameRun;

namespace Brickvale.Harness;

// Which of the map's upgrades are worth their price.
internal sealed partial class AutoPlayer
{
    /// <summary>An upgrade pays when it earns its price back within the time that the income takes to buy so many tiles.</summary>
    private const double PaybackInTiles = 30;

    /// <summary>Offline earnings bring nothing to one who never leaves, but a person buys them at this share of a tile.</summary>
    private const double OfflinePriceInTiles = .5;

    private bool BuyUpgrade()
    {
        int tilePrice = Gameplay.GetTileCost();
        if (log.CurrentWait > Patience) return false;
        var best = CardUpgrades().Concat(BuildingUpgrades())
            .Where(upgrade => upgrade.Cost > 0 && upgrade.Cost <= Player.Money)
            .Where(upgrade => (double)upgrade.Cost <= upgrade.Gain * PaybackInTiles * tilePrice)
            .MaxBy(upgrade => upgrade.Gain / (double)upgrade.Cost);
        return best?.Buy() == true;
    }

    private IEnumerable<Upgrade> CardUpgrades() =>
        from card in Ui.MetaUpgradesUi.Cards
        where !card.FreeUpgradeAvailable
        let next = BalanceManager.Instance.GetUpgradeInfo(card.Type, card.Level + 1)!
        let gain = card.Type == MetaUpgradeType.OfflineEarning
            ? OfflinePriceInTiles / PaybackInTiles
            : (double)next.Percent / card.Row!.Percent - 1
        select new Upgrade(card.Row!.Cost, gain, () => TryPress(card.Button));

    private IEnumerable<Upgrade> BuildingUpgrades()
    {
        double income = Math.Max(1, (double)Gameplay.GetAverageIncomePerSecond());
        foreach (var tile in Map.Tiles)
        {
            if (tile.Content is not EnvironmentBase building || !building.CanUpgrade()) continue;
            double perToken = tile.GetDestinations().Sum(destination => (double)destination.GetProducingCostOfTile());
            yield return new(building.GetNextUpgradeCost(), perToken / building.ProducingInterval / income, () => TryUpgrade(building));
        }
    }

    private bool TryUpgrade(EnvironmentBase building)
    {
        var panel = Gameplay.EnvironmentUi;
        if (!TryTap(building.Position) || !panel.Shown) return false;
        game.Wait(ReactionTime);
        if (panel.CurrentEnv == building && building.GetNextUpgradeCost() <= Player.Money) TryPress(panel.UpgradeButton);
        return true;
    }

    /// <param name="Gain">The share by which it raises the income.</param>
    private sealed record Upgrade(BigInteger Cost, double Gain, Func<bool> Buy);
}
