// To add pictures, drop a class that implements IPictures into Gallery/; it is found by itself. For example:
//     public IEnumerable<Picture> Pictures => [new("shop", studio => { var run = studio.Launch(); run.Wait(2); ...; studio.Snap(); })];
// Then: dotnet run --project tools/Brickvale.Workshop -c Release -- gallery DIR --only shop. For models, see ModelSheet.
using SkiaSharp;

namespace Brickvale.Workshop;

/// <summary>A set of pictures for the gallery.</summary>
internal interface IPictures
{
    IEnumerable<Picture> Pictures { get; }
}

/// <summary>Sets something up and snaps it, once or several times. If it snaps nothing, what it leaves behind is snapped.</summary>
internal sealed record Picture(string Name, Action<Studio> Take);

/// <summary>Where one picture is taken: hands out runs of the game in the gallery's size and language, and draws them into files.</summary>
internal sealed class Studio(Renderer renderer, Fonts fonts, GalleryOptions options, string pictureName) : IDisposable
{
    private GameRun? _run;

    /// <summary>The size of the picture in pixels. A sheet may set its own, before it asks for a run.</summary>
    public Vector2Int Size { get; set; } = options.Size;

    public bool HasSnapped { get; private set; }

    /// <summary>A run that has not been launched, so that a save can be put into its folder first. It ends the one before.</summary>
    public GameRun NewRun(int seed = 1)
    {
        Dispose();
        _run = new GameRun(seed) { WindowSize = Size };
        _run.Options = _run.Options with { LanguageCode = options.Language, CanDraw = fonts.CanDraw };
        return _run;
    }

    /// <summary>The real game from a new save; no frame has run yet.</summary>
    public GameRun Launch(int seed = 1) => NewRun(seed).Launch();

    /// <summary>A world with texts and inline sprites but no scene, in which <paramref name="build"/> has built under a root.</summary>
    public GameRun Stage(Action<SceneObject> build)
    {
        Dispose();
        _run = GameRun.Empty();
        Screen.Resize(Size.X, Size.Y);
        Localization.Load(Languages.All, fonts.CanDraw);
        Localization.CurrentLanguageCode = options.Language;
        TextSprites.Define();

        var root = new SceneObject("Stage");
        build(root);
        root.Spawn();
        _run.Step();
        return _run;
    }

    /// <summary>Draws the world as it stands into <c>name.png</c>, by default under the picture's own name.</summary>
    public void Snap(string? name = null)
    {
        Screen.Resize(Size.X, Size.Y);
        renderer.Draw(Size);
        string path = Path.Combine(options.Folder, $"{name ?? pictureName}.png");
        Save(renderer, path);
        HasSnapped = true;
        Console.WriteLine(path);
    }

    /// <summary>Writes the frame last drawn into a PNG file.</summary>
    public static void Save(Renderer renderer, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var frame = renderer.Capture();
        using var file = File.Create(path);
        frame.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        var run = _run;
        _run = null;
        run?.Dispose();
    }
}
