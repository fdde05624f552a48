namespace Brickvale.Content;

// PENDING
internal static class LevelCatalog
{
    public static LevelsList DefineScenes()
    {
        Scenes.Define("Level1", _ => { });
        return new([new() { LevelId = 1, LevelSceneName = "Level1", CameraXBoundaries = default, CameraZBoundaries = default, CameraEndPosition = default }]);
    }
}
