/*
 * Sets up a building that turns one kind of goods into another. The player fills the income
 * storage at the left pad and empties the outcome storage at the right one, while AutomationBase
 * links the two and receives the belt item, animator, chimney and feedback. Positions are local to
 * the works, and lengths taken from WorksModels are multiplied by Scale first.
 */
using static Brickvale.Game.ResourceHolder;

namespace Brickvale.Content;

/// <summary>Lays out a processing building: raw goods go in on the left, products come out on the right, upgrades lie between.</summary>
internal static class WorksBuilder
{
    private const float Scale = ArcadeYard.ModelScale, PadSize = 3.6f, PadSpacing = 4, PalletX = 4.7f;

    private static readonly Vector3 Hall = new(0, 0, 2);

    public static void Build(SceneObject root, string id, Plot plot, Model model, ResourcePrefab input, ResourcePrefab output)
    {
        var site = new AreaSite(root, id, plot);
        var works = site.Root.AddChild("Works");
        works.AddMesh(Forecourts.Paved(plot, 0xE9DCC3));
        var building = site.AddBuilding(works, model, Hall);
        site.AddObstacle(Hall, 8.4f, 5.6f);

        // The belt's own Z runs from left to right.
        var beltCentre = Hall + new Vector3(0, WorksModels.BeltHeight, WorksModels.BeltZ) * Scale;
        // The item is a child of the turned belt, so moving it along its local Z alone carries it
        // from the left pallet towards the right.
        var item = works.AddChild("Belt", beltCentre, new(0, 90, 0)).AddChild("Item");
        float reach = WorksModels.BeltReach * Scale;
        // Both pallets take their depth from the belt's centre, so they stay in line with it when
        // the hall or the scale changes.
        Vector3 inPallet = new(-PalletX, 0, beltCentre.Z), outPallet = new(PalletX, 0, beltCentre.Z);
        site.AddObstacle(beltCentre, 2 * PalletX, 2.2f);

        var onProduced = works.AddFeedback(Particles.Dust(Paint.White, 1.6f), new SoundStep(Sounds.Pop, .5f) { OnlyInView = true });
        onProduced.Object.LocalPosition = outPallet + Vector3.UnitY;
        // Neither storage names both an income and an outcome interaction, which keeps the player
        // from taking raw goods back or putting products in. The building must have at least one
        // chimney, as the first serves as the working smoke.
        works.Add(new AutomationBase
        {
            IncomeResource = input,
            OutcomeResource = output,
            IncomeStorage = works.AddOnChild(new Storage
            {
                Stack = site.AddPallet(works, inPallet),
                IncomeInteraction = WhoCanInteract.Player,
                IncomeTrigger = works.AddInPad(new(-PadSpacing, 0, site.PadRow), input.UIIcon, PadSize).Trigger,
            }),
            OutcomeStorage = works.AddOnChild(new Storage
            {
                Stack = site.AddPallet(works, outPallet),
                OutcomeInteraction = WhoCanInteract.Player,
                OutcomeTrigger = works.AddOutPad(new(PadSpacing, 0, site.PadRow), output.UIIcon, PadSize).Trigger,
            }),
            InteractionTrigger = works.AddUpgradePad(new(0, 0, site.PadRow), Icons.Gear, PadSize).Trigger,
            Animator = building.Animator,
            WorkingPs = building.Chimneys[0],
            OnProducedFeedback = onProduced,
            ResourceMoveZ = new(-reach, reach),
            AnimResourceTrasform = item,
            AnimResource1 = item.AddMesh(MeshOf(input)).Object,
            AnimResource2 = item.AddMesh(MeshOf(output)).Object,
        });
        site.Finish([works], output.UIIcon);
    }

    /// <summary>
    /// Goods carry no mesh of their own to read, so one is built and its renderer asked. The built
    /// object itself must hold a MeshRenderer.
    /// </summary>
    private static Mesh MeshOf(ResourcePrefab goods) => goods.Build(goods).Object.Get<MeshRenderer>()!.Mesh;
}
