/*
 * Measures the game for comparison between builds or machines. Run opens one window and has
 * Measure play the map and the arcade in it, each followed by a second play without drawing;
 * StartUpMeter then times the program as a process of its own. The figures all go through Print,
 * and a StartupException ends the command with exit code 1.
 */
using System.CommandLine;

namespace Brickvale.Workshop;

/// <summary>Measures the two busiest scenes in a real window and the start of the real program, and prints one figure a line.</summary>
internal static class BenchCommand
{
    /// <summary>
    /// Shared by the window, the runs, the drawing in FrameMeter and the program that StartUpMeter
    /// launches, so that all figures are for the same picture size.
    /// </summary>
    public static readonly Vector2Int Size = new(540, 960);

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Measures one thing alone." }.AcceptOnlyFromAmong("map", "arcade", "start");
        var pictures = new Option<string>("--pictures") { Description = "Keeps a picture of each scene here.", HelpName = "DIR" };
        var command = new Command("bench", "Measures frame times, allocation, start-up and memory.") { only, pictures };
        command.SetAction(given => Run(given.GetValue(only), given.GetValue(pictures)));
        return command;
    }

    private static int Run(string? only, string? pictures)
    {
        try
        {
            // Waiting for the display would stretch each frame to its refresh interval and hide
            // the real cost.
            using var window = Window.Open(Size, waitsForDisplay: false);
            if (only is null or "map") Measure(window, "map", BusyScenes.PlayMap, pictures);
            if (only is null or "arcade") Measure(window, "arcade", BusyScenes.PlayArcade, pictures);
            window.Hide();
            if (only is null or "start") Print("", StartUpMeter.Measure());
            return 0;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine($"{exception.Message} Try it under xvfb-run.");
            return 1;
        }
    }

    /// <summary>Plays the scene twice: drawn in the window, and then with no drawing at all, for the update alone.</summary>
    private static void Measure(Window window, string scene, Action<GameRun, FrameMeter> play, string? pictures)
    {
        // This run and its fonts are disposed before the second play, which begins with a game of
        // its own.
        using (var fonts = new Fonts())
        using (var run = new GameRun { WindowSize = Size })
        {
            var meter = new FrameMeter(window, new(window.GL, fonts), run, pictures is null ? null : Path.Join(pictures, $"{scene}.png"));
            play(run, meter);
            Print($"{scene}.", meter.Figures);
        }
        using (var run = new GameRun { WindowSize = Size })
        {
            // Without a window the meter reports only update_ms, so no name printed for the drawn
            // play comes up twice.
            var meter = new FrameMeter(null, null, run, null);
            play(run, meter);
            Print($"{scene}.", meter.Figures);
        }
    }

    private static void Print(string prefix, IEnumerable<(string Name, double Value)> figures)
    {
        // The invariant culture keeps the decimal point the same on every machine, as in
        // "map.frame_ms 8.35". At most two decimals are printed, and 12 stays "12".
        foreach (var (name, value) in figures) Console.WriteLine(FormattableString.Invariant($"{prefix}{name} {value:0.##}"));
    }
}
