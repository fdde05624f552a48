namespace Brickvale.Content;

/// <summary>The physics layers.</summary>
internal static class Layers
{
    public const int Default = 0, Ground = 1, Tile = 2, Environment = 3, RandomReward = 4, UI = 5, FrozenObject = 6, FloatingReward = 7,
        MetaTruck = 8, ArcadeResource = 9, ToolInteractive = 10, Character = 11, AutomationVehicle = 12, OrderTruck = 13, Obstacle = 14,
        RomanticTile = 15;
}
