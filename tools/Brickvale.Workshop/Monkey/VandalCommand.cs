/*
 * Makes one well-used save for each StartingSave, then gives each seed one of them to damage and
 * play on. A trial counts as played on, set aside (SaveTrial.Run returns false) or failed (it
 * throws an InvalidOperationException), and any failure makes the exit code 1.
 */
using System.CommandLine;

namespace Brickvale.Workshop;

/// <summary>Starts the game on one damaged save after another, and prints those that it does not survive.</summary>
internal static class VandalCommand
{
    private const float MinutesOfUse = 15;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first damage; each further one takes the next number." };
        var count = new Option<int>("--count") { Description = "How many saves to damage.", DefaultValueFactory = _ => 200 };
        var command = new Command("vandal", "Plays on damaged saves, without a window.") { seed, count };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(count)));
        return command;
    }

    private static int Run(int firstSeed, int count)
    {
        // Built once with a fixed seed, so that the trials differ only by their own seed.
        byte[][] saves = [.. Enum.GetValues<StartingSave>().Select(from => SaveTrial.WellUsedSave(seed: 1, from, MinutesOfUse))];
        int setAside = 0, failed = 0;
        foreach (int seed in Enumerable.Range(firstSeed, count))
        {
            var vandal = new Vandal(seed);
            try
            {
                // The save follows from the seed and not from the position in the loop, so a
                // failing seed can be run alone with a count of 1. Taking the remainder before Abs
                // keeps int.MinValue from overflowing; with three saves, seed -4 gives -1 and so
                // index 1.
                if (!SaveTrial.Run(vandal.Damage(saves[Math.Abs(seed % saves.Length)]), seed)) setAside++;
            }
            catch (InvalidOperationException failure)
            {
                failed++;
                Console.Error.WriteLine($"Seed {seed}: {failure.Message}{Environment.NewLine}Damage: {vandal.Deeds}{Environment.NewLine}");
            }
        }
        Console.WriteLine($"{count} damaged saves: {count - setAside - failed} played on, {setAside} were set aside, {failed} failed.");
        return failed == 0 ? 0 : 1;
    }
}
