/*
 * Checks the program around the game: its command line, data folder, log file and touch input.
 * CommandLine.Run is given a delegate in place of the real launch, so a test can catch the parsed
 * options or open the data folder and nothing more. Refusals go through AssertRefused, which wants
 * a nonzero exit code and a single line of error text.
 */
using Brickvale.Desktop;

namespace Brickvale.Tests;

public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// The test class is created anew for each test, so each gets an empty folder of its own,
    /// deleted in Dispose.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("brickvale-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Options_reach_the_game()
    {
        LaunchOptions? launch = null;
        string[] args = ["--data-dir", "here", "--size", "800x600", "--seed", "7", "--cheats"];

        Assert.Equal(0, CommandLine.Run(args, given => launch = given, TextWriter.Null, TextWriter.Null));
        Assert.Equal(new("here", new(800, 600), 7, true), launch);
    }

    [Theory]
    [InlineData("--size 540", "--size")]
    [InlineData("--size 0x960", "--size")]
    [InlineData("--size", "--size")]
    [InlineData("--seed many", "--seed takes a whole number, such as 7, not \"many\".")]
    [InlineData("--seed 9999999999", "9999999999")]
    [InlineData("--fast", "--fast")]
    public void A_bad_option_is_named_in_one_line(string args, string named) => AssertRefused(args.Split(' '), named);

    [Fact]
    public void A_data_folder_that_cannot_be_used_is_refused_in_one_line()
    {
        // The folder is held open while a second launch tries to take it.
        using (DataFolder.Open(_folder)) AssertRefused(["--data-dir", _folder], "already running");
        // Once let go, the folder must open again; a lock left behind would throw here.
        DataFolder.Open(_folder).Dispose();

        string settings = Path.Combine(_folder, Settings.FileName);
        // The broken value stands on the second line, which the error has to name.
        File.WriteAllText(settings, "{\n\"online\": perhaps }");
        AssertRefused(["--data-dir", _folder], "line 2");
        // A file cannot have a folder below it, so this path cannot be created.
        AssertRefused(["--data-dir", Path.Combine(settings, "below a file")], "data folder");
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_within_its_cap()
    {
        using (new LogFile(_folder, maxBytes: 1000))
        {
            // Even without anything added to them, these lines come to about 1,700 bytes, well
            // over the cap of 1,000.
            for (int i = 0; i < 200; i++) Log.Info($"line {i}");
        }

        // The sum is taken over the whole folder and may reach a little over twice the cap, so
        // older lines may sit in a second file.
        Assert.InRange(new DirectoryInfo(_folder).GetFiles().Sum(file => file.Length), 1000, 2100);
        Assert.EndsWith("line 199\n", File.ReadAllText(Path.Combine(_folder, LogFile.FileName)));
    }

    [Fact]
    public void A_second_finger_cancels_the_touch_and_pinches()
    {
        using var run = GameRun.Empty();
        var fingers = new Fingers();
        fingers.Press(1, new(100, 100));
        run.Step();
        Assert.Equal(TouchPhase.Began, Input.Touch?.Phase);

        fingers.Press(2, new(200, 100));
        fingers.Move(2, new(300, 100));
        run.Step();
        // The fingers go from 100 to 200 apart within one step, which makes a pinch of 2.
        Assert.Equal((TouchPhase.Canceled, 2f), (Input.Touch?.Phase, Input.Pinch));

        fingers.Release(2, new(300, 100));
        fingers.Move(1, new(150, 100));
        run.Step();
        // The finger that stays down does not become a touch again, even when it moves.
        Assert.Equal((null, 1f), (Input.Touch, Input.Pinch));
    }

    private static void AssertRefused(string[] args, string named)
    {
        var errors = new StringWriter();
        Assert.NotEqual(0, CommandLine.Run(args, launch => DataFolder.Open(launch.DataFolder).Dispose(), TextWriter.Null, errors));
        // Only the trailing line break is trimmed, so a message of two lines fails here.
        Assert.Contains(named, Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }
}
