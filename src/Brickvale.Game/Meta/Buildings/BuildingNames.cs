/*
 * Turns a building's id into its title in the current language. A table from id to title is built
 * once, from the plain titles in lower case and the few ids that do not follow that rule; the
 * title found becomes the last part of a localization key.
 */
namespace Brickvale.Game;

/// <summary>The names of the buildings in the current language.</summary>
internal static class BuildingNames
{
    private const string Fallback = "Bank";

    /// <summary>Titles whose building id is the title in lower case.</summary>
    private static readonly string[] PlainTitles =
    [
        "Bank", "Barn", "Casino", "ChargeStation", "CheeseCrafter", "ChickenFarm", "City", "Club", "CowFarm", "EggFactory", "FarmHouse",
        "FishFactory", "FishingPond", "FreightTrain", "FurnitureShop", "GasStation", "GemCuttingMachine", "GoldMine", "GoldPress",
        "HenHouse", "IceHole", "Jewelry", "Mall", "Market", "NuclearPlant", "OilPump", "OilRefinery", "OpenAir", "Pines",
        "PowerGenerator", "Ruby", "RubyGemCuttingMachine", "RubyJewelry", "Saphire", "Sawmill", "SilverBank", "SilverMine",
        "SilverPress", "SushiFoodTruck", "UraniumMine", "UraniumRefinery", "WheatField", "Windmill", "WindTurbine", "WoodFactory",
    ];

    /// <summary>
    /// Static fields are set in the order written, so this must stay below PlainTitles.
    /// </summary>
    private static readonly Dictionary<string, string> TitleById = new(PlainTitles.ToDictionary(title => title.ToLowerInvariant()))
    {
        ["sawmill_var01"] = "Sawmill",
        ["trees"] = "Tree",
    };

    /// <summary>
    /// "sawmill_var01" gives the key "Buildings.Title.Sawmill"; an id not in the table, even "Barn"
    /// with its capital, gets the bank's title.
    /// </summary>
    public static string Of(string environmentId) =>
        Localization.Translate($"Buildings.Title.{TitleById.GetValueOrDefault(environmentId, Fallback)}");
}
