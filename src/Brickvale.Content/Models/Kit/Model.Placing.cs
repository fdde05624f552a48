namespace Brickvale.Content;

internal sealed partial record Model
{
    /// <summary>
    /// Stands the model on a <see cref="Props.Yard"/>, turned with all its parts and chimneys. A positive yaw shows the front wall in the
    /// sun and the right-hand wall in the shade.
    /// </summary>
    public Model OnYard(uint paint, float yaw = 30)
    {
        var turn = Rotations.Euler(0, yaw, 0);
        var placement = Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(0, Props.YardHeight, 0);
        return new(Props.Yard(paint).Add(Body, placement))
        {
            Parts = [.. Parts.Select(Placed)],
            Chimneys = [.. Chimneys.Select(chimney => chimney with { At = Vector3.Transform(chimney.At, placement) })],
        };

        MovingPart Placed(MovingPart part) => part with
        {
            Pivot = Vector3.Transform(part.Pivot, placement),
            Rest = part.Rest + new Vector3(0, yaw, 0),
            Motion = seconds =>
            {
                var pose = part.Motion(seconds);
                return pose with { Offset = Vector3.Transform(pose.Offset, turn) };
            },
        };
    }
}
