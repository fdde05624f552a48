using System.CommandLine;
using Brickvale.Workshop;

// Each command lives in a folder of its own and adds one line here.
var workshop = new RootCommand("Tools for making Brickvale.")
{
    SaveCommand.Create(),
    GalleryCommand.Create(),
    AutoplayCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
    VandalCommand.Create(),
    CheckSaveCommand.Create(),
};
return workshop.Parse(args).Invoke();
