namespace Brickvale.Harness;

// What a player does on the map. Each action first drags its target into view, so no window may be blocking the map.
internal sealed partial class GameRun
{
    /// <summary>The part of the view, as shares of its size, that no bar, button or panel of the map ever covers.</summary>
    private static readonly Rect ClearView = new(new(.3f, .5f), new(.4f, .25f));

    public static GameplayManager Gameplay => GameplayManager.Instance;

    public static MapBase Map => Gameplay.CurrentMap ?? throw new InvalidOperationException("No level is in play.");

    public static List<HexTile> BuyableTiles => [.. Gameplay.GetBuyableTiles()];

    public static List<RegionOpenUi> OfferedRegions => [.. Gameplay.GetOfferedRegions()];

    public static CountryOpenUi? OfferedCountry => Map.Object.GetAllInChildren<CountryOpenUi>().Find(ui => ui.UiButton.Interactable);

    public static List<EnvironmentBase> OpenedBuildings =>
        Map.Object.GetAllInChildren<EnvironmentBase>().FindAll(building => building.IsOpened());

    public static List<RandomRewardOnTile> CoinsOnMap => Scenes.FindAll<RandomRewardOnTile>();

    /// <summary>Drags the map until a point is clear of the interface, or as near to that as the camera's bounds allow.</summary>
    public void LookAt(Vector3 point)
    {
        const int MaxDrags = 12;
        Vector2 middle = ClearView.Center * Screen.Size, longest = new(400, 600);
        for (int i = 0; i < MaxDrags && !ClearView.Contains(ScreenPositionOf(point) / Screen.Size); i++)
        {
            var before = Camera.Main!.Position;
            var pull = Vector2.Clamp(middle - ScreenPositionOf(point), -longest, longest);
            var grip = FindGrip(middle);
            Drag(grip, grip + pull, seconds: .1f);
            if (Vector3.Distance(before, Camera.Main.Position) < .05f) return;
        }
    }

    public void TapOnMap(Vector3 point)
    {
        LookAt(point);
        Tap(point);
    }

    /// <returns>Whether the tile is open afterwards.</returns>
    public bool TryBuy(HexTile tile)
    {
        TapOnMap(tile.Position);
        return tile.TileStatus == HexTileStatus.Opened;
    }

    public void Buy(HexTile tile)
    {
        if (!TryBuy(tile)) throw new InvalidOperationException($"A tap did not buy the {tile.TileStatus} tile at {tile.HexCoords}.");
    }

    public void OpenRegion(int regionId) =>
        PressOnMap(OfferedRegions.Find(ui => ui.RegionId == regionId)
            ?? throw new InvalidOperationException($"Region {regionId} is not offered."));

    /// <summary>Opens the offered country and waits until the camera is back from its trip.</summary>
    public void OpenCountry()
    {
        PressOnMap(OfferedCountry ?? throw new InvalidOperationException("No country is offered."));
        WaitUntil(() => GameManager.Instance.UpdatePlayerInput);
    }

    public void Collect(RandomRewardOnTile coin) => TapOnMap(coin.Position);

    /// <summary>Taps a building and waits for its panel.</summary>
    public EnvironmentUi OpenPanel(EnvironmentBase building)
    {
        var panel = Gameplay.EnvironmentUi;
        TapOnMap(building.Position);
        if (panel.CurrentEnv != building) throw new InvalidOperationException($"A tap did not open the panel of {building}.");
        Wait(.35f);
        return panel;
    }

    /// <summary>Buys one level for a building and closes its panel again.</summary>
    public void Upgrade(EnvironmentBase building)
    {
        var panel = OpenPanel(building);
        Press(panel.UpgradeButton);
        Press(panel, "Close");
    }

    public void BoardYacht()
    {
        var yacht = Map.Yacht!;
        WaitUntil(() => yacht.Ui.IsActive && GameManager.Instance.UpdatePlayerInput);
        PressOnMap(yacht);
    }

    /// <summary>Answers reward windows, ads and camera trips until the map takes input with no window on its way.</summary>
    public void SettleMap()
    {
        var game = GameManager.Instance;
        WaitUntil(() => !DismissRewardWindows()
            && game is { UpdatePlayerInput: true, CantShowCompleteRegionRewardUi: false, NeedToShowCompleteRegionRewardUi: false });
    }

    /// <summary>Buys every tile for sale, and those that come up on the way, with money that is handed out as needed.</summary>
    public void BuyOutRegion()
    {
        while (BuyableTiles is [var tile, ..])
        {
            Player.AddMoney(Gameplay.GetTileCost());
            Buy(tile);
            SettleMap();
        }
    }

    /// <summary>A place near the wanted one where a press lands on the map itself and not on one of its buttons.</summary>
    private static Vector2 FindGrip(Vector2 near) => Enumerable.Range(0, 20)
        .Select(step => near - Vector2.UnitY * 40 * step)
        .FirstOrDefault(position => Canvas.HitTest(position) is null, near);

    private void PressOnMap(Component owner)
    {
        var button = owner.Object.GetInChildren<Button>()!;
        LookAt(button.Position);
        Press(button);
    }
}
