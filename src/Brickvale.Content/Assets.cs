namespace Brickvale.Content;

/// <summary>The text files that ship inside this assembly, by their path in the project.</summary>
internal static class Assets
{
    private static readonly Dictionary<string, string> ResourceNames =
        typeof(Assets).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static string? FindText(string path)
    {
        if (!ResourceNames.TryGetValue(path, out string? name)) return null;
        using var reader = new StreamReader(typeof(Assets).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    public static string ReadText(string path) => FindText(path) ?? throw new FileNotFoundException($"The asset {path} does not exist.");
}
