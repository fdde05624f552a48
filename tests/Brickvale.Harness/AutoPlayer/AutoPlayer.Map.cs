using static Brickvale.Harness.GameRun;

namespace Brickvale.Harness;

// A turn on the map, and the outings that start there.
internal sealed partial class AutoPlayer
{
    private const int KeysBetweenEventMaps = 20;

    /// <summary>Coins farther than this from the middle of the view are fetched only when several have piled up.</summary>
    private const float CoinReach = 12;

    private const int CoinsWorthATrip = 4;

    private int _keysForEventMap = ChangeModeButtonUI.KeysToUnlock + 3;

    /// <summary>The map takes input, and no window is on its way.</summary>
    private bool MapIsFree => game.ShownAd is null && Gameplay.CurrentMap is not null
        && Game is { UpdatePlayerInput: true, CantShowCompleteRegionRewardUi: false, NeedToShowCompleteRegionRewardUi: false };

    private void PlayMap()
    {
        if (Gameplay.EnvironmentUi.Shown) game.PressBack();
        else _ = MoveOn() || TakeFreeBoost() || BuyUpgrade() || BuyTile() || DrawPerk() || GoToArcade() || PlayEventMap() || PickUp();
    }

    /// <summary>Opens the next region or country, or boards the yacht.</summary>
    private bool MoveOn()
    {
        Component? way = OfferedRegions.Count > 0 ? OfferedRegions[Math.Abs(game.Options.Seed % OfferedRegions.Count)]
            : OfferedCountry ?? (Component?)(Map.Yacht is { Ui.IsActive: true } yacht ? yacht : null);
        if (way?.Object.GetInChildren<Button>() is not { } button) return false;
        game.LookAt(button.Position);
        TryPress(button);
        return true;
    }

    private bool TakeFreeBoost() =>
        (!Player.FreeSpeedBoostUsed && TryPress(Ui.BoostsUi.Speed.Button))
        || (!Player.FreeIncomeBoostUsed && TryPress(Ui.BoostsUi.Income.Button));

    /// <summary>Heads for the nearest building that is still closed.</summary>
    private bool BuyTile()
    {
        if (Player.Money < Gameplay.GetTileCost()) return false;
        var closed = Map.Tiles
            .Where(tile => tile is { Content: not null, TileStatus: not HexTileStatus.Opened } && Gameplay.IsRegionOpened(tile.RegionId))
            .ToList();
        var next = BuyableTiles.MinBy(tile => closed.Min(building => (float?)Vector3.Distance(building.Position, tile.Position)));
        return next is not null && TryTap(next.Position);
    }

    private bool PickUp()
    {
        if (Scenes.Find<SafeOnBalloons>() is { HitCollider.Enabled: true, IsFlying: false } safe)
            return TryTap(safe.SafeMeshRenderer.Bounds.Center);

        var center = Gameplay.GetCameraCenter();
        var coins = CoinsOnMap;
        if (coins.MinBy(coin => Vector3.Distance(coin.Position, center)) is not { } nearest) return false;
        bool worthATrip = coins.Count >= CoinsWorthATrip && log.CurrentWait < Patience;
        return (worthATrip || Vector3.Distance(nearest.Position, center) < CoinReach) && TryTap(nearest.Position);
    }

    private bool DrawPerk()
    {
        if (!PerksManager.Instance.CanBuyPerkNow() || !TryPress(Ui.BottomMenuBarUi.PerksTab.Button)) return false;
        game.Wait(ReactionTime);
        if (!TryPress(Ui.PerksUi.BuyNewPerkButton)) return true;
        game.WaitUntil(() => Ui.PerksUi.CanShowPopup);
        log.Reach(Milestone.FirstPerk);
        return true;
    }

    private bool PlayEventMap()
    {
        if (Keys < _keysForEventMap || !CanPress(ButtonOf(Ui.ChangeModeButtonUi, "Enter"))) return false;
        _keysForEventMap = Keys + KeysBetweenEventMaps;
        game.FrameTime = ArcadeFrame;
        game.PlayLandBuilderMap();
        log.Reach(Milestone.EventMap);
        return true;
    }

    /// <summary>Taps a point of the map, unless something has come over it by the time it is in view.</summary>
    private bool TryTap(Vector3 point)
    {
        game.LookAt(point);
        if (!MapIsFree || Canvas.HitTest(ScreenPositionOf(point)) is not null) return false;
        game.Tap(point);
        return true;
    }
}
