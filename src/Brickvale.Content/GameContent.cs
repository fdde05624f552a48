namespace Brickvale.Content;

/// <summary>Hands the game's scenes, texts and inline sprites to a world that has just begun, and starts loading the main scene.</summary>
internal static class GameContent
{
    /// <param name="cheats">Whether the cheats panel exists.</param>
    /// <param name="canDraw">Whether this machine has the fonts for a language.</param>
    public static void Load(bool cheats, Func<Language, bool> canDraw)
    {
        Localization.Load(Languages.All, canDraw);
        Localization.CurrentLanguageCode = Languages.ForDevice(Platform.Get<IDevice>().LanguageCode);
        StartUpContent.ProvideConsent(canDraw);
        TextSprites.Define();
        AppMetricaEvents.Activate();

        Scenes.Define(MainScene.Name, root => MainScene.Build(root, cheats));
        Scenes.Define(ArcadeScene.Name, ArcadeScene.Build);
        Scenes.Load(MainScene.Name);
    }
}
