namespace Brickvale.Game;

/// <summary>The layer masks by which raycasts and triggers tell what they have met.</summary>
internal sealed class LayersManager : Singleton<LayersManager>
{
    public required LayerMask EnvironmentChoosingMask { get; init; }
    public required LayerMask GroundMask { get; init; }

    /// <summary>Every layer but the ground.</summary>
    public required LayerMask NotGroundMask { get; init; }

    public required LayerMask TileMask { get; init; }
    public required LayerMask RandomRewardMask { get; init; }
    public required LayerMask FrozenObjects { get; init; }
    public required LayerMask FloatingReward { get; init; }
    public required LayerMask ArcadeResources { get; init; }
    public required LayerMask VehicleToolInteractive { get; init; }
    public required LayerMask CharacterMask { get; init; }
    public required LayerMask AutomationVehicleMask { get; init; }
    public required LayerMask TruckWithOrderMask { get; init; }
    public required LayerMask RomanticTileMask { get; init; }
    public required LayerMask UIMask { get; init; }

    /// <summary>A layer's index, not a mask.</summary>
    public required int UILayer { get; init; }
}
