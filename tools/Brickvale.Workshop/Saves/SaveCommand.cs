using System.CommandLine;

namespace Brickvale.Workshop;

/// <summary>Fills a data folder with a game that is past its tutorial, to try the real program further along.</summary>
internal static class SaveCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "The data folder to make; pass it to the game with --data-dir." };
        var level = new Option<int>("--level") { Description = "The level in play.", HelpName = "N", DefaultValueFactory = _ => 1 };
        var regions = new Option<int>("--regions") { Description = "Its completed regions.", HelpName = "N", DefaultValueFactory = _ => 5 };
        var command = new Command("save", "Prepares a save.") { folder, level, regions };
        command.SetAction(given => Write(given.GetValue(folder)!, given.GetValue(level), given.GetValue(regions)));
        return command;
    }

    private static int Write(DirectoryInfo folder, int level, int regions)
    {
        if (folder.Exists && folder.EnumerateFileSystemInfos().Any())
        {
            Console.Error.WriteLine($"{folder} is not empty.");
            return 1;
        }

        // Saved just now by the real clock, so that no time away is offered.
        using var game = new GameRun();
        game.Clock.UtcNow = DateTimeOffset.UtcNow;
        game.Play(_ => GameRun.SaveProgress(level, regions)).Quit();

        folder.Create();
        foreach (var file in new DirectoryInfo(game.DataFolder).EnumerateFiles()) file.CopyTo(Path.Combine(folder.FullName, file.Name));
        return 0;
    }
}
