namespace Brickvale.Content;

internal static class Languages
{
    /// <summary>English comes first, as it stands in for whatever another language lacks.</summary>
    public static IReadOnlyList<Language> All { get; } = [Read("en")];

    private static Language Read(string code) => new(code, () => Assets.ReadText($"Texts/{code}.txt"));
}
