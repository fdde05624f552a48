namespace Brickvale.Harness;

internal enum StartingSave
{
    /// <summary>No save at all: consent and tutorial come first.</summary>
    Early,

    /// <summary>Half-way through the first level, with all three modes open.</summary>
    Middle,

    /// <summary>One region short of the first level's yacht.</summary>
    Late,

    /// <summary>One region short of the yacht that starts the game over.</summary>
    Last,
}

internal static class StartingSaves
{
    /// <summary>Leaves such a save in the data folder of a run that has not been launched.</summary>
    public static GameRun WithSave(this GameRun run, StartingSave save)
    {
        if (save == StartingSave.Early) return run;
        run.Play(player =>
        {
            int levelId = save == StartingSave.Last ? LevelCatalog.Levels.Count : 1;
            for (int earlier = 1; earlier < levelId; earlier++) GameRun.SaveProgress(earlier, RegionsOf(earlier));
            GameRun.SaveProgress(levelId, save == StartingSave.Middle ? RegionsOf(levelId) / 2 : RegionsOf(levelId) - 1);
            player.WithPaidAreas(save == StartingSave.Middle ? [] : [.. AreaIds()]);
            (player.IdleArcadeMoney, player.PerkMoney, player.Skipits) = (300, 500, 2);
        });
        run.Quit();
        return run;
    }

    private static int RegionsOf(int levelId) => LevelCatalog.Levels[levelId - 1].Regions.Count();

    private static IEnumerable<string> AreaIds() => Assets.FindText("Balance/arcade_areas.csv")!
        .Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1).Select(row => row.Split(',')[0]);
}
