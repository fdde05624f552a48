/*
 * Checks one save and answers scripts through the exit code: 0 with the completed regions and the
 * money on standard output, or 1 with a reason on standard error. With --prepare, a GameRun first
 * makes the chosen StartingSave in its own data folder and its files are copied over, so the check
 * reads back the copy.
 */
using System.CommandLine;

namespace Brickvale.Workshop;

/// <summary>Checks the save in a data folder, for scripts that run the real program, and prepares one to start from.</summary>
internal static class CheckSaveCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "The data folder." };
        var prepare = new Option<StartingSave?>("--prepare") { Description = "First fills the folder, which must hold no game yet." };
        var command = new Command("check-save", "Prints a save's keys and money, or fails if the save is not sound.") { folder, prepare };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(prepare)));
        return command;
    }

    private static int Run(string folder, StartingSave? prepare)
    {
        try
        {
            // Needed without --prepare too, because its SaveFile supplies the name of the file to
            // read.
            using var run = new GameRun();
            if (prepare is { } save)
            {
                Directory.CreateDirectory(folder);
                // File.Copy without an overwrite flag throws an IOException if the name is taken,
                // which ends in exit code 1.
                foreach (string file in Directory.GetFiles(run.WithSave(save).DataFolder))
                    File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
            }

            var player = PlayerData.ProcessPlayerData(File.ReadAllBytes(Path.Combine(folder, Path.GetFileName(run.SaveFile))));
            // The repaired player is not written back.
            if (player.Repair()) throw new InvalidDataException("It holds impossible values.");
            Console.WriteLine($"{player.GetCompletedRegionsCount()} {player.Money}");
            return 0;
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
            Console.Error.WriteLine($"No sound save in {folder}. {exception.Message}");
            return 1;
        }
    }
}
