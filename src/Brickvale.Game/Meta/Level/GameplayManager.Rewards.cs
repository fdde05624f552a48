/*
 * HandleCoins is the recurring step: it either tries to place a timed coin or clears collected
 * ones from the list. Coins, gems and hamster rewards all end in Place, which refuses a tile that
 * has content. Timed coins are limited by _currentRewardOnOpenTiles and a timer, whereas gems are
 * counted in the scene itself. Coin amounts derive from the current tile price, so they rise along
 * with it.
 */
namespace Brickvale.Game;

// Coins and gems that lie on opened tiles.
internal sealed partial class GameplayManager
{
    private const float RewardHeight = .6f, FrozenTapRatio = .35f;
    private const int RegionsBeforeGems = 3, FrozenTapRewardWithoutPrice = 10;

    /// <summary>The coins that appeared with time. Those left by a purchase or a safe do not count towards the cap.</summary>
    private readonly List<RandomRewardOnTile> _currentRewardOnOpenTiles = [];
    private float _timeToCreateReward;

    public required Template<RandomRewardOnTile> RewardPrefab { get; init; }

    public required Template<RandomRewardOnTile> GemRewardPrefab { get; init; }

    public required Template<RandomRewardOnTile> HamsterReward { get; init; }

    /// <summary>A coin's worth as a share of the tile price.</summary>
    public float RandomRewardRatio { get; init; } = .5f;

    public float RewardCreationTime { get; init; } = 5;

    public int RewardOnOpenedTilesMaxCount { get; init; } = 8;

    public int GemsMaxCountOnMapByDefault { get; init; } = 4;

    public int GetRewarOnOpenedTilesMaxCount() => RewardOnOpenedTilesMaxCount + PerksManager.Instance.GetAdditionalCoins();

    public int GetGemRewardOnOpenedTilesMaxCount() => GemsMaxCountOnMapByDefault + PerksManager.Instance.GetAdditionalGemsCount();

    /// <summary>
    /// True from the fourth opened region on.
    /// </summary>
    public bool CanShowMetaCurrency() => _openedRegions.Count > RegionsBeforeGems;

    /// <summary>
    /// The cap grows with the opened regions: with 3 open and a maximum of 8, at most 3 timed coins
    /// lie out at once.
    /// </summary>
    public bool CanCreateRandomRewardOnOpenedTile() => _openedRegions.Count > 1
        && _timeToCreateReward <= Time.Now
        && _currentRewardOnOpenTiles.Count < Math.Min(_openedRegions.Count, GetRewarOnOpenedTilesMaxCount());

    public bool CanCreateGemRewardOnOpenedTile() =>
        CanShowMetaCurrency() && Scenes.FindAll<RandomRewardOnTile>().Count(reward => reward.IsGem) < GetGemRewardOnOpenedTilesMaxCount();

    /// <returns>None when there is no such tile or a building stands on it.</returns>
    public RandomRewardOnTile? CreateRewardOnOpenedTile(HexCoordinates coords, BigInteger rewardCost) =>
        Place(RewardPrefab, coords, rewardCost);

    public RandomRewardOnTile? CreateGemRewardOnOpenedTile(HexCoordinates coords, BigInteger rewardCost) =>
        Place(GemRewardPrefab, coords, rewardCost);

    public RandomRewardOnTile? CreateHamsterRewardOnTile(HexCoordinates coords) => Place(HamsterReward, coords, 0);

    /// <summary>Scatters coins on the free opened tiles nearest to a point.</summary>
    public void CreateRewardsNearPosition(Vector3 position, int count)
    {
        // The first safe reward is the plain tile price. The conversion to BigInteger drops the
        // fraction, so a price of 25 at a ratio of .5 gives 12.
        var amount = new BigInteger((double)GetSafeRewards()[0] * RandomRewardRatio);
        var nearest = (_map?.Tiles ?? [])
            .Where(tile => tile is { TileStatus: HexTileStatus.Opened, ContentGo: null } && !IsRoad(tile.HexCoords))
            .OrderBy(tile => Vector3.Distance(tile.Position, position));
        foreach (var tile in nearest.Take(count)) CreateRewardOnOpenedTile(tile.HexCoords, amount);
    }

    /// <summary>
    /// A price of 10 pays 4, since 3.5 is rounded up. With no tile for sale the fixed amount is
    /// paid instead.
    /// </summary>
    public int GetTapOnFrozenObjectReward() =>
        HasBuyableTile() ? SafeMath.CeilToInt(FrozenTapRatio * GetTileCost()) : FrozenTapRewardWithoutPrice;

    private int GetCoinValue() => SafeMath.CeilToInt(RandomRewardRatio * GetTileCost());

    private bool IsRoad(HexCoordinates coords) => _road?.IsTileCoordRoad(coords) == true;

    private void HandleCoins()
    {
        // At the cap no coin can be created, so the next call takes the other branch, drops the
        // collected coins and thereby makes room again.
        if (CanCreateRandomRewardOnOpenedTile()) TryPlaceCoin();
        else _currentRewardOnOpenTiles.RemoveAll(static coin => !coin.IsAlive);
    }

    private void TryPlaceCoin()
    {
        // Set before the checks, so an attempt that places nothing also waits the full
        // RewardCreationTime before the next one.
        _timeToCreateReward = Time.Now + RewardCreationTime;
        List<HexCoordinates> candidates = [.. SavedTiles.Where(coords => !IsRoad(coords))];
        if (candidates.Count == 0 || !HasBuyableTile()) return;

        int value = GetCoinValue();
        // The perk adds a share of the value: 13 with a share of .2 makes 15.6, paid as 16.
        int amount = SafeMath.RoundToInt(value + value * PerksManager.Instance.GetAdditionalCoinsIncome());
        // The chosen tile may carry a building. Place then returns null, nothing is listed, and
        // the turn is lost.
        if (CreateRewardOnOpenedTile(candidates.GetRandomElement(), amount) is { } coin) _currentRewardOnOpenTiles.Add(coin);
    }

    private RandomRewardOnTile? Place(Template<RandomRewardOnTile> template, HexCoordinates coords, BigInteger amount)
    {
        if (GetTileByCoords(coords) is not { ContentGo: null } tile) return null;
        var position = tile.Position + Vector3.UnitY * RewardHeight;
        var reward = template.Spawn(position);
        reward.Show(position, amount);
        return reward;
    }
}
