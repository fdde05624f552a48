using System.Diagnostics;

namespace Brickvale.Workshop;

/// <summary>Starts the real program on a late save, several times over, and watches it from outside.</summary>
internal static class StartUpMeter
{
    private const int LaterStarts = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60), PlayTime = TimeSpan.FromSeconds(8);

    /// <summary>
    /// The first start finds neither the runtime's start-up profile nor compiled shaders; the plain figure is the median of the later ones.
    /// </summary>
    public static IEnumerable<(string Name, double Value)> Measure()
    {
        using var run = new GameRun().Play(BusyScenes.ArrangeLateGame);
        run.Quit();
        var first = Start(run.DataFolder);
        var later = Enumerable.Range(0, LaterStarts).Select(_ => Start(run.DataFolder)).OrderBy(start => start.Ms).ToList();
        return
        [
            ("startup_ms", Math.Round(later[LaterStarts / 2].Ms)),
            ("startup_first_ms", Math.Round(first.Ms)),
            ("memory_mb", later.Append(first).Max(start => start.PeakBytes) >> 20),
        ];
    }

    private static (double Ms, long PeakBytes) Start(string dataFolder)
    {
        string program = typeof(GameWindow).Assembly.Location, log = Path.Join(dataFolder, LogFile.FileName);
        var size = BenchCommand.Size;
        var launch = new ProcessStartInfo("dotnet", [program, "--data-dir", dataFolder, "--size", $"{size.X}x{size.Y}"]);
        launch.Environment["MESA_SHADER_CACHE_DIR"] = Path.Join(dataFolder, "shaders");
        File.WriteAllText(log, "");

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(launch)!;
        try
        {
            using var lines = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            while (!lines.ReadToEnd().Contains(GameWindow.MapShown))
                if (game.WaitForExit(milliseconds: 5) || clock.Elapsed > Patience) throw new StartupException("The game showed no map.");
            double ms = clock.Elapsed.TotalMilliseconds;

            if (game.WaitForExit(PlayTime)) throw new StartupException("The game ended by itself.");
            game.Refresh();
            return (ms, game.PeakWorkingSet64);
        }
        finally
        {
            Close(game);
        }
    }

    /// <summary>An orderly end, in which the runtime writes its start-up profile.</summary>
    private static void Close(Process game)
    {
        if (game.HasExited) return;
        if (OperatingSystem.IsWindows()) game.CloseMainWindow();
        else Process.Start("sh", ["-c", $"kill {game.Id}"]).Dispose();
        if (!game.WaitForExit(Patience)) game.Kill();
    }
}
