/*
 * Holds the land builder's levels as data and turns their tile names into templates. Scheduler is
 * built once, on first use, and each Level call looks its names up through EventTiles.Get, so a
 * misspelt name fails there and not in the middle of a game. The event manager's setup also takes
 * its camera reach from the longest sequence here: 29 tiles in kings_valley give 29 × √3, or about
 * 50 units, and a longer level widens the pan by itself.
 */
namespace Brickvale.Content;

/// <summary>
/// The three weekly land builder events and their levels. Saves name levels and tiles by id, so keep the ids. The first level of all
/// is also the one that is played outside any event.
/// </summary>
internal static class EventSchedule
{
    public static LandBuilderScheduler Scheduler { get; } = new()
    {
        Events =
        [
            new()
            {
                // The later events continue with 2 and 4, and the points to win rise through the
                // whole list, from 17 to 49.
                DayFromFirstLaunch = 0,
                Levels =
                [
                    Level("first_fields", 17, "green", "grove harvest hamlet orchard farm forest lodge windmill brook town cove castle"),
                    Level("sheep_hills", 23, "pasture", """
                        harvest grove hamlet spring farm bend lodge garden orchard brook hamlet windmill grove green harvest
                        """),
                ],
            },
            new()
            {
                DayFromFirstLaunch = 2,
                Levels =
                [
                    Level("river_bends", 27, "valley", """
                        brook canal cove bend paddy hamlet spring harbour shrine grove canal lake farm brook cove harvest lodge castle
                        """),
                    Level("lake_town", 33, "lake", """
                        harbour cove paddy town hamlet canal lodge harbour garden farm brook forest green bend valley paddy
                        windmill lodge cove hamlet spring
                        """),
                ],
            },
            new()
            {
                DayFromFirstLaunch = 4,
                Levels =
                [
                    Level("deep_woods", 40, "forest", """
                        grove lodge cove orchard brook shrine spring green forest hamlet valley farm grove paddy orchard lake
                        lodge harvest cove castle canal pasture brook green
                        """),
                    Level("kings_valley", 49, "castle", """
                        hamlet farm orchard cove harbour grove windmill canal lodge paddy valley town brook harvest shrine
                        forest bend green lake spring farm garden cove pasture lodge canal orchard hamlet valley
                        """),
                ],
            },
        ],
    };

    /// <summary>
    /// The first tile is not part of the sequence: first_fields has 12 names in its list and
    /// "green" besides. Names may repeat. Long sequences are raw strings that run over several
    /// lines, so line breaks must split words too; without them "paddy" and "windmill" in lake_town
    /// would join into one unknown name. Dropping empty entries takes care of the pair \r\n.
    /// </summary>
    private static RomanticLevelInfo Level(string id, int pointsToWin, string firstTile, string sequence) => new()
    {
        Id = id,
        PointsToWin = pointsToWin,
        FirstTile = EventTiles.Get(firstTile),
        TileList = [.. sequence.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(EventTiles.Get)],
    };
}
