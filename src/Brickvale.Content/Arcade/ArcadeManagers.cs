/*
 * Sets up the vehicle, the input and the arcade manager under one root. The vehicle has to come
 * first, because the camera follows its object and the manager takes both it and its inventory.
 */
namespace Brickvale.Content;

/// <summary>What the arcade keeps in the main scene, where it outlives a reload: the vehicle and its managers.</summary>
internal static class ArcadeManagers
{
    /// <summary>Towards the wood.</summary>
    private static readonly Vector3 StartHeading = new(0, 215, 0);

    public static void Build(SceneObject root, Cameras cameras)
    {
        // The root is not the arcade's site, so the site's offset is added here. The vehicle is
        // built under the same root, which is why it can reuse this local position as it stands.
        var start = root.AddChild("Arcade start", Worlds.Arcade + ArcadePlan.Start, StartHeading);
        root.AddOnChild(new PlayerInput());
        var vehicle = Harvester.Build(root, start.LocalPosition, StartHeading);
        cameras.Arcade.Follow = vehicle.Object;

        var effects = root.AddChild("Arcade effects");
        // Money and the golden offer are handed over as methods, so the manager can make a new one
        // at each call.
        root.AddOnChild(new IdleArcadeManager
        {
            CharacterVehicle = vehicle,
            VehicleInventory = vehicle.Inventory,
            StartPosition = start,
            ResourcesPrefabs = ArcadeItems.All,
            IdleArcadeMoneyPrefab = ArcadeItems.BuildMoney,
            GoldenVehicleOfferPrefab = Harvester.GoldenCollectible,
            OnResourceAdd = effects.AddFeedback(Particles.Chips(Paint.White, Paint.Cream, 3, 1.2f), new SoundStep(Sounds.PickUp)),
            OnResourceRemove = effects.AddFeedback(Particles.Chips(Paint.White, Paint.Sand, 4, 1.2f), new SoundStep(Sounds.Drop)),
            OnAddMoney = effects.AddFeedback(Particles.Chips(ItemModels.Banknote, Palette.Mint, 3, 2.2f), new SoundStep(Sounds.Cash)),
        });
    }
}
