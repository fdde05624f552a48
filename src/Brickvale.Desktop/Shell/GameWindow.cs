namespace Brickvale.Desktop;

/// <summary>The real program: the game in a window, from its start to its orderly end.</summary>
internal static class GameWindow
{
    /// <exception cref="StartupException">The data folder or the display cannot be used.</exception>
    public static void Play(LaunchOptions launch)
    {
        using var signals = new QuitSignals();
        using var folder = DataFolder.Open(launch.DataFolder);
        using var log = new LogFile(folder.FullPath);
        using var window = Window.Open(launch.Size);
        using var fonts = new Fonts();
        var mixer = new Mixer();
        using var speakers = SdlAudioDevice.TryOpen(mixer);
        window.SetIcon(Icons.Hex);
        Log.Info($"Started with seed {launch.Seed}{(speakers is null ? ", without an audio device" : "")}.");

        FitScreen(window);
        GameHost.Begin(new(folder.FullPath)
        {
            Seed = launch.Seed,
            Cheats = launch.Cheats,
            LanguageCode = Window.SystemLanguage() ?? "en-US",
            CanDraw = fonts.CanDraw,
            ProvideServices = speakers is null ? null : () => Platform.Provide<IAudioOutput>(mixer),
        });

        try
        {
            RunFrames(window, new(window.GL, fonts), signals);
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

    private static void RunFrames(Window window, Renderer renderer, QuitSignals signals)
    {
        var events = new WindowEvents(window);
        var pacer = new FramePacer();
        while (!Application.QuitRequested && !signals.Received)
        {
            float seconds = pacer.NextFrame();
            events.Pump();
            var size = FitScreen(window);
            World.Step(seconds);

            // The valley goes on earning while it is minimised.
            if (window.IsMinimised) continue;
            window.ShowHand(PointerRouter.ButtonAt(Input.PointerPosition) is not null);
            renderer.Draw(size);
            renderer.CopyToWindow();
            window.Present();
        }
    }

    private static Vector2Int FitScreen(Window window)
    {
        var size = window.PixelSize;
        if (size != Screen.Pixels) Screen.Resize(size.X, size.Y);
        return size;
    }
}
