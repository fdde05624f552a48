/*
 * Gives each kind of gatherer its tool motion. The base class calls TurnTool only while it works
 * on a source, so the tools rest during driving. It passes the degrees for one frame, 7.2 in a
 * frame of .02 s.
 */
namespace Brickvale.Game;

/// <summary>A gatherer with two saws.</summary>
internal sealed class TreeGatheringAutomationVehicle : GatheringAutomationVehicle
{
    public required SceneObject LeftSaw { get; init; }

    public required SceneObject RightSaw { get; init; }

    protected override void TurnTool(float degrees)
    {
        LeftSaw.Rotate(0, degrees, 0);
        RightSaw.Rotate(0, degrees, 0);
    }
}

/// <summary>A gatherer with a picking brush.</summary>
internal sealed class BerriesGatheringAutomationVehicle : GatheringAutomationVehicle
{
    public required SceneObject BerriesPlot { get; init; }

    protected override void TurnTool(float degrees) => BerriesPlot.Rotate(degrees, 0, 0);
}

/// <summary>A gatherer with a reel.</summary>
internal sealed class WheyGatheringAutomationVehicle : GatheringAutomationVehicle
{
    public required SceneObject WheyPlot { get; init; }

    protected override void TurnTool(float degrees) => WheyPlot.Rotate(degrees, 0, 0);
}
