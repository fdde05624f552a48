/*
 * Plays a new game through a GameRun and reports how its pace compares with the targets. Create
 * declares the options and passes their values to Run, which lets the AutoPlayer fill a PlayLog;
 * Print then turns the log into rows, marking those that missed their target.
 */
using System.CommandLine;

namespace Brickvale.Workshop;

/// <summary>Has the <see cref="AutoPlayer"/> play a new game, and prints its times beside their targets.</summary>
internal static class AutoplayCommand
{
    public static Command Create()
    {
        int allLevels = LevelCatalog.Levels.Count;
        var seed = new Option<int>("--seed") { Description = "The seed of all chance.", HelpName = "N", DefaultValueFactory = _ => 1 };
        var levels = new Option<int>("--levels") { Description = "Levels to play.", HelpName = "N", DefaultValueFactory = _ => allLevels };
        // Anything but 1 to the number of levels is refused while the arguments are parsed, so Run
        // gets only valid counts.
        levels.AcceptOnlyFromAmong([.. Enumerable.Range(1, allLevels).Select(level => $"{level}")]);
        var verbose = new Option<bool>("--verbose") { Description = "Also prints each region's price and income, for tuning." };
        var command = new Command("autoplay", "Plays a new game without a window and without ads.") { seed, levels, verbose };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(levels), given.GetValue(verbose)));
        return command;
    }

    private static int Run(int seed, int levels, bool verbose)
    {
        // Created outside the try, so that the finally block can print what was reached even when
        // play broke off.
        var log = new PlayLog { Commentary = verbose ? Console.WriteLine : null };
        try
        {
            using var game = new GameRun(seed);
            new AutoPlayer(game, log).Play(levels);
            // The exit code tells whether play came to its end. A missed target does not change it
            // and shows only in the printed rows.
            return 0;
        }
        catch (Exception exception) when (exception is TimeoutException or InvalidOperationException)
        {
            Console.Error.WriteLine(verbose ? exception.ToString() : exception.Message);
            return 1;
        }
        finally
        {
            Print(log);
        }
    }

    private static void Print(PlayLog log)
    {
        foreach (var (milestone, time) in log.Reached)
        {
            // An infinite limit means that there is no target, and the column stays empty. A limit
            // of 0 is printed as "at once", and limits of 2 and 5 as "2 to 5 min".
            string target = float.IsFinite(milestone.Latest) ? $"{milestone.Earliest} to {milestone.Latest} min" : "";
            PrintRow(milestone.Name, PlayLog.Format(time), milestone.Latest == 0 ? "at once" : target, milestone.IsMetAt(time));
        }
        foreach (var (level, wait) in log.LongestWaits)
        {
            float allowed = Milestone.LongestWaitAllowed(level);
            PrintRow($"longest wait, level {level}", $"{wait:0} s", $"up to {allowed} s", wait <= allowed);
        }
        Console.WriteLine("A wait is all the time from one tile to the next, except that in the arcade or the event.");
    }

    /// <summary>
    /// Names are padded to 24 characters and values aligned right in 8, so that rows line up.
    /// Trimming removes the blanks left by an empty target.
    /// </summary>
    private static void PrintRow(string name, string value, string target, bool met) =>
        Console.WriteLine($"{name,-24}{value,8}   {target}{(met ? "" : "   MISSED")}".TrimEnd());
}
