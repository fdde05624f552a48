namespace Brickvale.Game;

// What buildings and finished levels pay.
internal sealed partial class GameplayManager
{
    private const float AutoEarningInterval = 1;

    private float _autoEarningTime;

    public int ProducingRate { get; private set; }

    /// <summary>The speed or the income upgrade as a factor: 1.5 for 150 percent.</summary>
    public static float GetUpgradeRatio(MetaUpgradeType type)
    {
        int level = type == MetaUpgradeType.Speed ? Player.SpeedUpgradeLevel : Player.IncomeUpgradeLevel;
        return BalanceManager.Instance.GetUpgradeInfo(type, level)!.Percent / 100f;
    }

    /// <summary>What one token pays at a building, with upgrades, perks and the income boost.</summary>
    public int GetProducingCost(string envId, int level, bool isHub, bool isInitialResource) =>
        SafeMath.CeilToInt(GetProducingCostBoostRatio() * GetProducingCostWithoutBoostRatio(envId, level, isHub, isInitialResource));

    public int GetProducingCostWithoutBoostRatio(string envId, int level, bool isHub, bool isInitialResource)
    {
        var perks = PerksManager.Instance;
        float bonus = isHub ? perks.GetAdditionalIncomeForHub()
            : isInitialResource ? perks.GetAdditionalIncomeForInitialResource()
            : perks.GetAdditionalIncomeForTier23();
        int income = SafeMath.CeilToInt(GetUpgradeRatio(MetaUpgradeType.Income) * GetProducingCostWithoutBonus(envId, level));
        return SafeMath.Add(income, SafeMath.CeilToInt(bonus * income));
    }

    public int GetProducingCostWithoutBonus(string envId, int level) =>
        SafeMath.Multiply(BalanceManager.Instance.GetEnvironmentProducingCost(envId, level), ProducingRate);

    /// <summary>What one round of deliveries over the whole map pays.</summary>
    public BigInteger GetAllProducingCost() =>
        OpenedTiles().Aggregate(BigInteger.Zero, (sum, tile) => sum + tile.GetProducingCostWithProducingLevel());

    /// <summary>What the player earns without lifting a finger: deliveries at their real rhythm, and the automatic income.</summary>
    public BigInteger GetAverageIncomePerSecond()
    {
        // A tick's timer runs out half a frame late on average, and the tick is raised in the frame after that.
        float tickLength = _tickTime + 1.5f / Application.TargetFrameRate;
        double deliveries = 0;
        foreach (var tile in OpenedTiles())
        {
            if (tile.Content is not EnvironmentBase { ResourceInfo: not null } building) continue;
            if (tile.GetDestinations() is not { Count: > 0 } destinations) continue;
            double[] rates = ProductionRhythm.PerSecond(
                destinations.Count, building.ProducingInterval, tickLength, GameplaySettings.TicksPerMinute);
            for (int i = 0; i < rates.Length; i++)
                deliveries += rates[i] * building.GetEnvironmentLevel() * (double)destinations[i].GetProducingCostOfTile();
        }

        double doubling = 1 + Math.Min(1, PerksManager.Instance.GetDoubleIncomeChance());
        return new BigInteger(Math.Round(deliveries * doubling + GetAutomaticIncome() / (double)AutoEarningInterval));
    }

    /// <summary>Regions of other levels count too, so that prices go on rising from level to level.</summary>
    public BigInteger GetEnvironmentUpgradeCost(int region, int environmentLevel) => BalanceManager.Instance.GetEnvironmentUpgradeCost(
        region + Player.CountRegions(record => record.Unlocked && record.LevelId != LevelId), environmentLevel);

    public int GetNextPerkCost() => PerksManager.Instance.GetNextPerkCost();

    /// <summary>The seconds over which the permanent income is paid once.</summary>
    public float GetTimeForResourcePath() => GameplaySettings.ResourcePathTime / GetUpgradeRatio(MetaUpgradeType.Speed);

    /// <summary>The flight time of a token.</summary>
    public float GetResourcePathTime() => GetSpeedBoostRatio() * GameplaySettings.ResourcePathTime;

    private int GetAutomaticIncome() => SafeMath.CeilToInt(
        GetUpgradeRatio(MetaUpgradeType.Income) * SafeMath.CeilToInt(Math.Max(0, Player.PermanentIncome) / GetTimeForResourcePath()));

    private void PayAutomaticIncome()
    {
        if (Player.PermanentIncome <= 0 || Time.Now <= _autoEarningTime) return;
        _autoEarningTime = Time.Now + AutoEarningInterval;
        Player.AddMoney(GetAutomaticIncome());
    }
}
