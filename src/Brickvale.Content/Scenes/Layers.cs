/*
 * Numbers the physics layers and hands them to the game as masks, through the LayersManager that
 * Manager creates.
 */
namespace Brickvale.Content;

/// <summary>The physics layers.</summary>
internal static class Layers
{
    /// <summary>
    /// Objects and masks refer to layers by these numbers, so each must stay unique.
    /// </summary>
    public const int Default = 0, Ground = 1, Tile = 2, Environment = 3, RandomReward = 4, UI = 5, FrozenObject = 6, FloatingReward = 7,
        MetaTruck = 8, ArcadeResource = 9, ToolInteractive = 10, Character = 11, AutomationVehicle = 12, OrderTruck = 13, Obstacle = 14,
        RomanticTile = 15;

    /// <summary>
    /// Most fields take a mask, but UILayer takes the bare layer number. NotGroundMask is the
    /// complement of the ground's mask, so it also covers layers without a field here, such as
    /// Obstacle.
    /// </summary>
    public static LayersManager Manager() => new()
    {
        EnvironmentChoosingMask = LayerMask.Of(Environment),
        GroundMask = LayerMask.Of(Ground),
        NotGroundMask = ~LayerMask.Of(Ground),
        TileMask = LayerMask.Of(Tile),
        RandomRewardMask = LayerMask.Of(RandomReward),
        FrozenObjects = LayerMask.Of(FrozenObject),
        FloatingReward = LayerMask.Of(FloatingReward),
        ArcadeResources = LayerMask.Of(ArcadeResource),
        VehicleToolInteractive = LayerMask.Of(ToolInteractive),
        CharacterMask = LayerMask.Of(Character),
        AutomationVehicleMask = LayerMask.Of(AutomationVehicle),
        TruckWithOrderMask = LayerMask.Of(OrderTruck),
        RomanticTileMask = LayerMask.Of(RomanticTile),
        UIMask = LayerMask.Of(UI),
        UILayer = UI,
    };
}
