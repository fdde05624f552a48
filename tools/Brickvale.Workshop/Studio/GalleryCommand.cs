/*
 * Collects the pictures of the IPictures classes by reflection, keeps those whose name matches,
 * and takes them one after another. They share one hidden window, its fonts and its renderer,
 * while each gets a Studio of its own. The exit code is 1 if nothing matches, the window cannot
 * start or any picture fails.
 */
using System.CommandLine;

namespace Brickvale.Workshop;

internal sealed record GalleryOptions(string Folder, string Only, Vector2Int Size, string Language);

/// <summary>Takes every picture of every <see cref="IPictures"/> class. One that fails does not stop the others.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "The folder for the pictures." };
        var only = new Option<string>("--only") { Description = "Only the pictures whose name contains this.", HelpName = "TEXT" };
        var size = new SizeOption("The window's size in pixels; 540x960 by default.");
        var language = new Option<string>("--language") { Description = "The language of the texts.", HelpName = "CODE" };
        var command = new Command("gallery", "Draws windows, scenes and sheets of models into PNG files.") { folder, only, size, language };
        command.SetAction(given => Run(new(
            given.GetRequiredValue(folder),
            given.GetValue(only) ?? "",
            given.GetValue(size) ?? new(540, 960),
            given.GetValue(language) ?? "en")));
        return command;
    }

    private static int Run(GalleryOptions options)
    {
        // An empty text is contained in every name, so without --only all pictures stay. The list
        // is made once, as enumerating again would create the classes anew.
        var pictures = FindPictures().Where(picture => picture.Name.Contains(options.Only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (pictures.Count == 0) return Fail($"No picture's name contains \"{options.Only}\".");
        try
        {
            using var window = Window.OpenHidden();
            using var fonts = new Fonts();
            var renderer = new Renderer(window.GL, fonts);
            // Count does the work here: its predicate takes each picture and is true for a
            // failure.
            int failed = pictures.Count(picture => !TryTake(picture, new(renderer, fonts, options, picture.Name)));
            return failed == 0 ? 0 : Fail($"{failed} of {pictures.Count} pictures failed.");
        }
        catch (StartupException exception)
        {
            return Fail($"{exception.Message} Try it under xvfb-run.");
        }
    }

    /// <summary>
    /// Activator needs a public constructor without parameters. An interface counts as abstract, so
    /// IPictures itself drops out, and sorting by type name keeps the order steady.
    /// </summary>
    private static IEnumerable<Picture> FindPictures() => typeof(IPictures).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IPictures)))
        .OrderBy(type => type.Name)
        .SelectMany(type => ((IPictures)Activator.CreateInstance(type)!).Pictures);

    /// <summary>
    /// The Studio is disposed inside the try, so an error while its run ends also counts as a
    /// failure of this picture. The fallback Snap has to come before that, while the world still
    /// stands.
    /// </summary>
    private static bool TryTake(Picture picture, Studio studio)
    {
        try
        {
            using (studio)
            {
                picture.Take(studio);
                if (!studio.HasSnapped) studio.Snap();
            }
            return true;
        }
        catch (Exception exception)
        {
            Fail($"{picture.Name} failed: {exception}");
            return false;
        }
    }

    /// <summary>
    /// Returns the exit code so that Run can report and leave in one statement; TryTake ignores it.
    /// </summary>
    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
