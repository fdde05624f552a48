namespace Brickvale.Harness;

internal sealed partial class GameRun
{
    /// <summary>Makes the save that of a player who has completed so many regions of a level. Call it before the level starts.</summary>
    public static void SaveProgress(int levelId, int completedRegions)
    {
        Player.CurrentLevelId = levelId;
        for (int region = 1; region <= completedRegions; region++)
        {
            Player.UnlockRegion(levelId, region);
            Player.CompleteRegion(levelId, region);
        }
    }
}
