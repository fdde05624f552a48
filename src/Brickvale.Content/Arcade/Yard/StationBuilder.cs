/*
 * Sets up a gathering station: building, paving, pallet, pads and the vehicle that brings in the
 * crop. The caller supplies the sources and a function that turns an empty object into the
 * gatherer. The vehicle fills the storage through the unloading zone, and the player empties it
 * through the out pad.
 */
using static Brickvale.Game.ResourceHolder;

namespace Brickvale.Content;

/// <summary>Lays out a gathering station, with its pallet on the side of its field.</summary>
internal static class StationBuilder
{
    private const float PadSize = 3.6f, PadX = 2, UnloadingZone = 3.4f;

    private static readonly Vector3 House = new(-1, 0, 2.7f), Pallet = new(2.6f, 0, .6f), Unloading = new(3.8f, 0, .6f);

    public static void Build(
        SceneObject root,
        string id,
        Plot plot,
        Model model,
        IReadOnlyList<SourceOfRes> sources,
        Func<SceneObject, GatheringAutomationVehicle> gatherer)
    {
        var site = new AreaSite(root, id, plot);
        var station = site.Root.AddChild("Station");
        station.AddMesh(Forecourts.Paved(plot, 0xDDBE8A));
        foreach (var chimney in site.AddBuilding(station, model, House).Chimneys) chimney.Play();
        site.AddObstacle(House, 5.2f, 3.2f);

        // The list must not be empty: the first source decides the crop and the icon on the out
        // pad.
        var crop = sources[0].ResourcePrefab;
        var unloading = station.AddZone("Unloading", Unloading, UnloadingZone, UnloadingZone, LayerMask.Of(Layers.AutomationVehicle));
        // The vehicle waits one unit beyond the zone's centre, still inside its 3.4 width, facing
        // away from the pallet.
        var vehicle = gatherer(site.Root.AddChild("Gatherer", Unloading + Vector3.UnitX, new(0, 90, 0)));
        station.Add(new TreeResourceAutomation
        {
            ResourcePrefab = crop,
            CurrentResources = sources,
            Vehicle = vehicle,
            PointToStoreResources = unloading.Object,
            InteractionTrigger = station.AddUpgradePad(new(-PadX, 0, site.PadRow), Icons.Gear, PadSize).Trigger,
            Storage = station.AddOnChild(new Storage
            {
                Stack = site.AddPallet(station, Pallet),
                IncomeInteraction = WhoCanInteract.Automation,
                IncomeTrigger = unloading,
                OutcomeInteraction = WhoCanInteract.Player,
                OutcomeTrigger = station.AddOutPad(new(PadX, 0, site.PadRow), crop.UIIcon, PadSize).Trigger,
            }),
        });
        // The gatherer hangs from the site's root, not from the station, so it has to be passed on
        // separately.
        site.Finish([station, vehicle.Object], Icons.Harvester);
    }
}
