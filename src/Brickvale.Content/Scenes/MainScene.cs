namespace Brickvale.Content;

internal static class MainScene
{
    public const string Name = "Main";

    public static void Build(SceneObject root, bool cheats)
    {
        root.AddChild("Camera", new(0, 10.4f, -6), new(60, 0, 0)).Add(new Camera());
        root.AddChild("Sun", turn: new(52, 50, 0)).Add(new Light());
    }
}
