/*
 * Turns the program's arguments into LaunchOptions, passes them to a callback and returns an exit
 * code. Run declares the options and parses them, and the first parse error ends it with BadUsage.
 * Otherwise invoking the command calls play. Seed adds its own complaint to the parse errors, so a
 * bad seed stops the run in the same way.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Brickvale.Desktop;

internal sealed record LaunchOptions(string DataFolder, Vector2Int? Size, int Seed, bool Cheats);

/// <summary>Reads the program's options, and turns whatever stops it from starting into one line and an exit code.</summary>
internal static class CommandLine
{
    public const int CannotStart = 1, BadUsage = 2;

    public static int Run(string[] args, Action<LaunchOptions> play, TextWriter output, TextWriter errors)
    {
        var folder = new Option<string>("--data-dir") { Description = "Where the save, settings and log are kept.", HelpName = "DIR" };
        var size = new SizeOption("The window's size; by default it is fitted to the screen.");
        var seed = new Option<int?>("--seed") { Description = "Makes every throw of chance repeatable.", HelpName = "N", CustomParser = Seed };
        var cheats = new Option<bool>("--cheats") { Description = "Shows the cheats panel." };
        var command = new RootCommand("Brickvale: grow a valley of farms, mines and towns.") { folder, size, seed, cheats };
        // An absent folder or seed is filled in here, but an absent size stays null and leaves the
        // choice to the window.
        command.SetAction(given => play(new(
            given.GetValue(folder) ?? DataFolder.DefaultPath,
            given.GetValue(size),
            given.GetValue(seed) ?? Random.Shared.Next(),
            given.GetValue(cheats))));

        var parsed = command.Parse(args);
        if (parsed.Errors is [var first, ..])
        {
            errors.WriteLine($"{first.Message} See --help.");
            return BadUsage;
        }

        try
        {
            // With the default handler off, an exception from play gets out of Invoke: a
            // StartupException is caught below, and another kind goes on to the caller.
            return parsed.Invoke(new() { Output = output, Error = errors, EnableDefaultExceptionHandler = false });
        }
        catch (StartupException exception)
        {
            errors.WriteLine(exception.Message);
            return CannotStart;
        }
    }

    private static int? Seed(ArgumentResult result)
    {
        string given = result.Tokens[0].Value;
        // "-7" passes, while "7.5", "1,000" and 3000000000, which overflows an int, do not.
        if (int.TryParse(given, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed)) return seed;
        result.AddError($"--seed takes a whole number, such as 7, not \"{given}\".");
        return null;
    }
}
