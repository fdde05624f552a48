namespace Brickvale.Tests;

/// <summary>A level that is small enough to reason about, played in place of the first one.</summary>
internal static class TestIsle
{
    private const string Text = """
        level Test Isle

         9 |    .    7    7a   7    @
         8 | .    6a+  6b+  6    .
         7 |    .    .    .    .    .
         6 | .    .    5    5    5
         5 |    .    5b   5a   5c   5
         4 | .    3a   3    4    4a
         3 |    .    3b   .    4b   .
         2 | .    .    2    2    2a
         1 |    .    1a+  1b+  1    1
         0 | .    .    1+   .    .

        country Near
          biome meadow 1 2 3/4 5
            build 1a wheatfield  1b windmill  2a barn
            build 3a wheatfield  3b windmill  4a cowfarm  4b cheesecrafter
            build 5a farmhouse  5b barn  5c windmill
            chain 1a 1b 2a
            chain 3a 3b 2a
            chain 4a 4b 5a
            chain 3b 5a
            chain 3a 5b
            chain 3a 5c

        country Far
          biome desert 6 7
            build 6a goldmine  6b goldpress  7a freighttrain
            chain 6a 6b 7a
        """;

    public static HexTile Field => TileAt(1, 1);

    public static HexTile Mill => TileAt(2, 1);

    /// <summary>The one tile that is for sale at the start; the region's last lies behind it.</summary>
    public static HexTile FirstForSale => TileAt(3, 1);

    public static HexTile Barn => TileAt(4, 2);

    public static HexTile Farmhouse => TileAt(2, 5);

    public static HexTile TileAt(int column, int row) => GameRun.Map.TilesDic[HexCoordinates.FromOffsetCoordinates(column, row)];

    public static EnvironmentBase BuildingOn(HexTile tile) => (EnvironmentBase)tile.Content!;

    /// <param name="completed">Regions 1 to this one are complete in the save.</param>
    /// <param name="opened">A further region that is open but has no tile bought.</param>
    public static GameRun Start(int completed = 0, int? opened = null, Action<PlayerData>? arrange = null) =>
        new GameRun { OnLaunch = Install }.Play(player =>
        {
            for (int region = 1; region <= completed; region++)
            {
                player.UnlockRegion(1, region);
                player.CompleteRegion(1, region);
            }
            if (opened is { } open) player.UnlockRegion(1, open);
            arrange?.Invoke(player);
        });

    /// <summary>Counts the raises of an event from now on.</summary>
    public static Func<int> Count(string eventName)
    {
        int count = 0;
        EventBus.Register(eventName, () => { count++; });
        return () => count;
    }

    // The main scene defines the real levels as it is built, so this waits its turn behind it.
    private static void Install() => MainThread.Post(() =>
        Scenes.Define("Level1", root => new LevelScene(LevelParser.Parse("test.level", Text), isLast: false).Build(root)));
}
