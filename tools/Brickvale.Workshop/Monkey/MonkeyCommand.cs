/*
 * Plays one random game for the given game time and turns its outcome into console text and an
 * exit code. Monkey reports a breakdown as an InvalidOperationException, which gives 1; otherwise
 * a summary is printed and the result is 0.
 */
using System.CommandLine;

namespace Brickvale.Workshop;

/// <summary>Lets the <see cref="Monkey"/> loose, and prints how far it got or what broke.</summary>
internal static class MonkeyCommand
{
    private const int CensusesPrinted = 6;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "How long to play, in game time.", DefaultValueFactory = _ => 120 };
        var save = new Option<StartingSave>("--save") { Description = "Where in the game to begin." };
        var command = new Command("monkey", "Plays at random, without a window, until something breaks.") { seed, minutes, save };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes), given.GetValue(save)));
        return command;
    }

    private static int Run(int seed, float minutes, StartingSave save)
    {
        using var monkey = new Monkey(seed, save);
        try
        {
            monkey.Play(minutes);
        }
        catch (InvalidOperationException failure)
        {
            // The trace comes from the inner exception, where the failure began; without one, only
            // the message is printed.
            Console.Error.WriteLine($"{failure.Message}{Environment.NewLine}{failure.InnerException?.StackTrace}");
            return 1;
        }

        Console.WriteLine($"{minutes} minutes, {monkey.Moves} moves, {monkey.Restarts} restarts, {monkey.Returns} returns to the map.");
        // Player and Situation are static state of the game, read here while the monkey is not yet
        // disposed.
        Console.WriteLine($"It ended with {GameRun.Player.GetCompletedRegionsCount()} keys. {GameRun.Situation}");
        Console.WriteLine($"Pressed: {string.Join(", ", monkey.Pressed)}");
        // Prints the last census of each stretch, so the final one is included. With 20 censuses a
        // stretch is 1 + 20 / 6 = 4 long, which gives 5 lines. The added 1 keeps the size valid
        // for Chunk when there are fewer than 6.
        foreach (var stretch in monkey.Censuses.Chunk(1 + monkey.Censuses.Count / CensusesPrinted)) Console.WriteLine(stretch[^1]);
        return 0;
    }
}
