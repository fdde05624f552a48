namespace Brickvale.Content;

/// <summary>The campaign: the files 1.level, 2.level and so on of this folder.</summary>
internal static class LevelCatalog
{
    // How far short of what it looks at the camera stands, and how much of a stretch of ground's depth the view shows.
    private const float LookAhead = 6, Foreshortening = .866f;

    // The part of the screen's half height, and the half width in half heights, that the interface leaves to the whole level.
    private const float FreeHeight = .84f, FreeWidth = .54f;

    private static readonly Lazy<LevelPlan[]> Plans = new(() => [.. ReadAll()]);

    public static IReadOnlyList<LevelPlan> Levels => Plans.Value;

    public static LevelsList DefineScenes() => new([.. Levels.Select(Define)]);

    /// <summary>The camera size at which all of the tiles whose middles span this box are in view.</summary>
    public static float ZoomToShow(Bounds land) =>
        Math.Max((land.Extents.Z + 1) * Foreshortening / FreeHeight, (land.Extents.X + 1) / FreeWidth);

    private static IEnumerable<LevelPlan> ReadAll()
    {
        for (int id = 1; Assets.FindText(PathOf(id)) is { } text; id++) yield return LevelParser.Parse(PathOf(id), text);

        static string PathOf(int id) => $"Levels/{id}.level";
    }

    private static LevelInfo Define(LevelPlan level, int index)
    {
        string scene = $"Level{index + 1}";
        Scenes.Define(scene, root => new LevelScene(level, isLast: index == Levels.Count - 1).Build(root));

        var land = HexGrid.Extent(level.Tiles.Keys);
        return new()
        {
            LevelId = index + 1,
            LevelSceneName = scene,
            CameraXBoundaries = new(land.Min.X, land.Max.X),
            CameraZBoundaries = new(land.Min.Z - LookAhead, land.Max.Z - LookAhead),
            CameraEndPosition = new(land.Center.X, Cameras.MapHeight, land.Center.Z - LookAhead),
            CameraEndZoom = ZoomToShow(land),
        };
    }
}
