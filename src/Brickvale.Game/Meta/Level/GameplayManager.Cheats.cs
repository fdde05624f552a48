namespace Brickvale.Game;

// Short cuts for the cheats panel.
internal sealed partial class GameplayManager
{
    /// <summary>Taps every buyable tile, also those that come up for sale on the way.</summary>
    public void OpenAllRegion()
    {
        foreach (var tile in Map.Tiles) tile.OnPointerUpOnTile();
    }

    /// <summary>Changes only the save; the map shows it at the next level start.</summary>
    public void UnlockAllButOneInLevel()
    {
        int last = Map.RegionSections[^1].Regions[^1];
        foreach (int region in Map.RegionTilesDic.Keys)
        {
            if (region == last) Player.UnlockRegion(LevelId, region);
            else SaveAsCompleted(region);
        }
    }

    /// <inheritdoc cref="UnlockAllButOneInLevel"/>
    public void UnlockAllButOneInCurrentCountry()
    {
        foreach (int region in RegionsOf(ActiveCountry).SkipLast(1)) SaveAsCompleted(region);
    }

    private void SaveAsCompleted(int regionId)
    {
        Player.UnlockRegion(LevelId, regionId);
        Player.CompleteRegion(LevelId, regionId);
        foreach (var tile in GetTilesByRegionId(regionId)) Player.UnlockTile(LevelId, tile.HexCoords);
    }
}
