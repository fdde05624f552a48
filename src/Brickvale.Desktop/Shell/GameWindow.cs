using System.Runtime;
using Brickvale.Game;

namespace Brickvale.Desktop;

/// <summary>The real program: the game in a window, from its start to its orderly end.</summary>
internal static class GameWindow
{
    /// <summary>Logged after the first frame in which the title card gives way to the map.</summary>
    public const string MapShown = "The map is on the screen.";

    private const string JitProfileName = "startup.profile";
    private const float FirstFrameSeconds = 1f / 60;

    /// <exception cref="StartupException">The data folder or the display cannot be used.</exception>
    public static void Play(LaunchOptions launch)
    {
        using var signals = new QuitSignals();
        using var folder = DataFolder.Open(launch.DataFolder);
        using var log = new LogFile(folder.FullPath);

        // Most of the start-up is the compiling of code: with this, idle cores compile ahead what the last start needed.
        ProfileOptimization.SetProfileRoot(folder.FullPath);
        ProfileOptimization.StartProfile(JitProfileName);

        var loadingFonts = Task.Run(() => new Fonts());
        using var window = Window.Open(launch.Size);
        using var fonts = loadingFonts.Result;
        var mixer = new Mixer();
        using var speakers = SdlAudioDevice.TryOpen(mixer);
        Log.Info($"Started with seed {launch.Seed}{(speakers is null ? ", without an audio device" : "")}.");

        FitScreen(window);
        var renderer = Begin(window, fonts, new(folder.FullPath)
        {
            Seed = launch.Seed,
            Cheats = launch.Cheats,
            LanguageCode = Window.SystemLanguage() ?? "en-US",
            CanDraw = fonts.CanDraw,
            OpenInBrowser = Window.OpenInBrowser,
            ProvideServices = () =>
            {
                Platform.Provide<IClipboard>(new SdlClipboard());
                if (speakers is not null) Platform.Provide<IAudioOutput>(mixer);
            },
        });

        try
        {
            RunFrames(window, renderer, signals);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            throw;
        }
        finally
        {
            window.Hide();
            GameHost.Quit();
        }
    }

    /// <summary>Draws the world as it stands and presents it.</summary>
    public static void Show(Window window, Renderer renderer, Vector2Int size)
    {
        window.ShowHand(PointerRouter.ButtonAt(Input.PointerPosition) is not null);
        renderer.Draw(size);
        renderer.CopyToWindow();
        window.Present();
    }

    /// <summary>Builds the main scene on another thread while this one, which OpenGL is tied to, compiles the shaders.</summary>
    private static Renderer Begin(Window window, Fonts fonts, HostOptions options)
    {
        var building = Task.Run(() =>
        {
            GameHost.Begin(options);
            World.Step(FirstFrameSeconds);
        });
        var renderer = new Renderer(window.GL, fonts);
        window.SetIcon(Icons.Hex);
        building.GetAwaiter().GetResult();
        return renderer;
    }

    private static void RunFrames(Window window, Renderer renderer, QuitSignals signals)
    {
        var events = new WindowEvents(window);
        var pacer = new FramePacer();
        bool starting = true;
        while (!Application.QuitRequested && !signals.Received)
        {
            float seconds = pacer.NextFrame();
            events.Pump();
            var size = FitScreen(window);
            World.Step(seconds);

            // The island goes on earning while it is minimised.
            if (window.IsMinimised) continue;
            Show(window, renderer, size);
            if (starting && Scenes.IsLoaded(ArcadeScene.Name) && UIManager.Instance.LoadingView.GetUIView().Visibility < 1)
            {
                starting = false;
                Log.Info(MapShown);
            }
        }
    }

    private static Vector2Int FitScreen(Window window)
    {
        var size = window.PixelSize;
        if (size != Screen.Pixels) Screen.Resize(size.X, size.Y);
        return size;
    }
}
