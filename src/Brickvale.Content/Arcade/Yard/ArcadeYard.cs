namespace Brickvale.Content;

/// <summary>Builds everything that stands on the arcade's plots. The ids are those of the balance tables.</summary>
internal static class ArcadeYard
{
    /// <summary>How much larger than on the map the shared props are in the arcade.</summary>
    public const float ModelScale = 5;

    /// <summary>Canvas units to the metre, for labels in the world.</summary>
    public const float LabelUnitsPerMetre = 62;

    public static void Build(SceneObject root)
    {
        // Fields open for keys alone and before whatever uses their crop, so no order can ask for a product without a raw material.
        var wood = AddField(root, "wood", ArcadePlan.WoodField, ArcadeFields.Wood, fromStart: true);
        var berries = AddField(root, "berries", ArcadePlan.BerriesField, ArcadeFields.Berries);
        var whey = AddField(root, "whey", ArcadePlan.WheyField, ArcadeFields.Whey);

        WorksBuilder.Build(root, "sawmill_1", ArcadePlan.Sawmill, WorksModels.Sawmill, ArcadeItems.Wood, ArcadeItems.Planks);
        WorksBuilder.Build(root, "jamworks_1", ArcadePlan.JamWorks, WorksModels.JamKitchen, ArcadeItems.Berries, ArcadeItems.Jam);
        WorksBuilder.Build(root, "dairy_1", ArcadePlan.Dairy, WorksModels.Dairy, ArcadeItems.Whey, ArcadeItems.Cheese);
        WorksBuilder.Build(root, "bakery_1", ArcadePlan.Bakery, WorksModels.Bakery, ArcadeItems.Berries, ArcadeItems.Cake);

        StationBuilder.Build(root, "station_wood", ArcadePlan.WoodStation, StationModels.LumberCamp, wood, Gatherers.Lumberjack);
        StationBuilder.Build(root, "station_berries", ArcadePlan.BerriesStation, StationModels.BerryHut, berries, Gatherers.BerryPicker);
        StationBuilder.Build(root, "station_whey", ArcadePlan.WheyStation, StationModels.WheyBarn, whey, Gatherers.WheyReaper);

        OrderYardBuilder.Build(root);
    }

    private static IReadOnlyList<SourceOfRes> AddField(
        SceneObject root, string id, Plot plot, Func<SceneObject, IReadOnlyList<SourceOfRes>> plant, bool fromStart = false)
    {
        var site = new AreaSite(root, id, plot);
        var sources = plant(site.Root);
        site.Finish([.. sources.Select(source => source.Object)], sources[0].ResourcePrefab.UIIcon, fromStart);
        return sources;
    }
}
