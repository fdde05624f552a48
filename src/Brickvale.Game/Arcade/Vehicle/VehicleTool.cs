namespace Brickvale.Game;

internal enum VehicleToolType
{
    Saw,
    WheyPlot,
    BerriesPlot,
}

/// <summary>One of the vehicle's tools: what is shown for it, and the parts that turn about their own <paramref name="Axis"/>.</summary>
internal sealed record VehicleTool(
    SceneObject Shown, SceneObject[] Rotors, Vector3 Axis, float IdleRotationSpeed, float GatheringRotationSpeed)
{
    public void Spin(bool gathering)
    {
        var turn = Axis * ((gathering ? GatheringRotationSpeed : IdleRotationSpeed) * Time.Delta);
        foreach (var rotor in Rotors) rotor.Rotate(turn.X, turn.Y, turn.Z);
    }
}
