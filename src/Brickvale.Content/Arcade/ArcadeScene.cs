/*
 * Builds the arcade's island under a site object placed at the arcade's offset, so that everything
 * below can use the plan's positions as they are. The scenery comes first, then the garage and the
 * trash with their pads, and the yard last.
 */
namespace Brickvale.Content;

/// <summary>The arcade's island with all that stands on it. The vehicle is not part of it: see <see cref="ArcadeManagers"/>.</summary>
internal static class ArcadeScene
{
    public const string Name = "Arcade";

    public static void Build(SceneObject root)
    {
        var site = root.AddChild("Site", Worlds.Arcade);
        ArcadeScenery.Build(site);
        AddGarage(site);
        AddTrash(site);

        ArcadeYard.Build(site);
    }

    private static void AddGarage(SceneObject site)
    {
        var pad = site.AddUpgradePad(ArcadePlan.UpgradePad, Icons.Harvester);
        pad.Trigger.Object.Add(new IdleArcadePlayerUpgrades { InteractionTrigger = pad.Trigger });

        // The obstacle is a child of the garage, so it shares the turn of 50 degrees and stays
        // aligned with the walls.
        var garage = site.AddChild("Garage", ArcadePlan.Garage, new(0, 50, 0));
        garage.AddModel(DepotModels.Garage);
        garage.AddObstacle(default, DepotModels.GarageSize.X, DepotModels.GarageSize.Z);
    }

    private static void AddTrash(SceneObject site)
    {
        var pad = site.AddPad("Trash pad", ArcadePlan.Trash, Icons.Trash, Palette.Grey, size: 3.4f);
        var skip = site.AddMesh(DepotModels.Skip, ArcadePlan.Skip, new(0, 50, 0)).Object;
        skip.AddObstacle(default, DepotModels.SkipSize.X, DepotModels.SkipSize.Z);
        // The hinge sits on the skip's back top edge, at Z 1. The lid reaches 2 along its own +Z,
        // so the half turn brings it forward over the opening to Z -1.
        var hinge = skip.AddChild("Hinge", new(0, DepotModels.SkipSize.Y, DepotModels.SkipSize.Z / 2), new(0, 180, 0));
        pad.Trigger.Object.Add(new ResourceTrash
        {
            Delay = .8f,
            ChildTrigger = pad.Trigger,
            ResourcePoint = skip.AddChild("Mouth", Vector3.UnitY),
            TrashLid = hinge.AddMesh(DepotModels.SkipLid).Object,
        });
        pad.Trigger.Subscribe(enter: _ => SoundManager.Play(Sounds.Trash));
    }
}
