using static Brickvale.Content.Icons;

namespace Brickvale.Content;

/// <summary>The game's languages. Each has a file of texts named after its code, its name in <c>en.txt</c>, and a badge.</summary>
internal static class Languages
{
    /// <summary>In the order of the language switch. English comes first, as it stands in for whatever another language lacks.</summary>
    public static IReadOnlyList<SettingsUi.LanguageInfo> Infos { get; } =
    [
        Info("en", "English", Flags.Britain),
        Info("de", "German", Flags.Germany),
        Info("fr", "French", Flags.France),
        Info("it", "Italian", Flags.Italy),
        Info("es", "SpanishEU", Flags.Spain),
        Info("es-419", "spanishLA", Flags.LatinAmerica),
        Info("pt-BR", "PortugalBR", Flags.Brazil),
        Info("pt-PT", "PortugalPT", Flags.Portugal),
        Info("pl", "Polish", Flags.Poland),
        Info("ru", "Russian", Flags.Russia),
        Info("uk", "Ukranian", Flags.Ukraine),
        Info("tr", "Turkish", Flags.Turkey),
        Info("id", "Indonesian", Flags.Indonesia),
        Info("ms", "Malay", Flags.Malaysia),
        Info("vi", "Vietnamese", Flags.Vietnam),
        Info("th", "Thai", Flags.Thailand),
        Info("ja", "Japanese", Flags.Japan),
        Info("ko", "Korean", Flags.Korea),
        Info("zh-CN", "ChineseSimplified", Flags.SimplifiedChinese),
        Info("zh-TW", "ChineseTraditional", Flags.TraditionalChinese),
    ];

    public static IReadOnlyList<Language> All { get; } = [.. Infos.Select(info => Read(info.LanguageCode))];

    /// <summary>Picks among the variants of a language by a device's region or script. Other codes are left as they are.</summary>
    public static string ForDevice(string deviceCode) => deviceCode.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => "zh-TW",
        ["es", not ("es" or "gq" or "ic" or "ea"), ..] => "es-419",
        ["pt", not "br", ..] => "pt-PT",
        _ => deviceCode.Replace('_', '-'),
    };

    private static SettingsUi.LanguageInfo Info(string code, string name, Sprite badge) => new(code, Language.NameTermPrefix + name, badge);

    private static Language Read(string code) => new(code, () => Assets.ReadText($"Texts/{code}.txt"));
}
