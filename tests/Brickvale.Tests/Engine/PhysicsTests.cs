/*
 * Checks trigger callbacks, shape casts and character movement with a few colliders in an
 * otherwise empty game. Add builds the bodies under the permanent root, then a test steps the game
 * or queries Physics directly. xUnit constructs the class for every case, so each has its own
 * GameRun, which Dispose ends.
 */
using static Brickvale.Tests.ObjectTests;

namespace Brickvale.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly GameRun _game = GameRun.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_trigger_reports_enter_stay_at_rest_and_exit_for_its_layers_only()
    {
        var calls = new List<string>();
        // The yaw tells a turned box from an unturned one: (1.2, 0, 1.2) lies 1.7 out along the
        // short axis, whose half is 0.5, while (1.2, 0, -1.2) lies 1.7 out along the long axis,
        // whose half is 2.
        Add(new BoxCollider { Size = new(4, 2, 1), IsTrigger = true, Senses = LayerMask.Of(3) }, default, yaw: 45).Object.Add(new Probe(calls));
        // This one stays inside the box on layer 0, so it would add calls if Senses were ignored.
        Add(new SphereCollider { Radius = .3f }, default);
        var visitor = Add(new SphereCollider { Radius = .3f }, new(1.2f, 0, 1.2f), layer: 3);
        _game.FrameTime = Time.FixedStep;
        _game.Step(2);

        visitor.Position = new(1.2f, 0, -1.2f);
        _game.Step(3);
        visitor.Position = new(40, 0, 0);
        _game.Step(2);

        Assert.Equal(["enter", "stay", "stay", "exit"], calls.Where(call => call is "enter" or "stay" or "exit"));
    }

    /// <summary>
    /// The tile has corners on Z and flat sides on X at 0.866, so a ray at 0.92 misses by 0.054,
    /// which a sphere of radius 0.1 makes up.
    /// </summary>
    [Theory]
    [InlineData(.8f, 0, 0, true)]
    [InlineData(.92f, 0, 0, false)]
    [InlineData(.92f, 0, .1f, true)]
    [InlineData(0, .95f, 0, true)]
    [InlineData(.5f, .85f, 0, false)]
    public void A_slanted_cast_meets_the_hexagon_before_the_ground(float x, float z, float radius, bool onTile)
    {
        Add(new BoxCollider { Size = new(900, 1, 900) }, new(0, -1, 0));
        var tile = Add(new HexCollider { Radius = 1, Height = .02f }, default);
        var direction = Rotations.Euler(60, 0, 0).Rotate(Vector3.UnitZ);

        Assert.True(Physics.SphereCast(new(new Vector3(x, 0, z) - direction * 40, direction), radius, out var hit, 300, LayerMask.Everything));
        Assert.Equal(onTile, hit.Collider == tile);
    }

    [Fact]
    public void A_character_slides_along_a_thin_wall_instead_of_passing_through()
    {
        Add(new BoxCollider { Size = new(100, 4, .1f) }, new(0, 0, 3));
        Add(new BoxCollider { Size = new(900, 1, 900) }, new(0, -.5f, 0));
        var character = Add(new CharacterController { Radius = 1, Center = Vector3.UnitY }, default);

        character.Move(new(6, -1, 10));

        // The wall's near face at 2.95 less the radius gives 1.95; the sideways 6 is kept, and the
        // ground's top at 0 stops the fall.
        AssertNear(new(6, 0, 1.95f), character.Position);
    }

    private static T Add<T>(T collider, Vector3 at, float yaw = 0, int layer = 0) where T : Collider
    {
        var holder = Scenes.PermanentRoot.AddChild("Body", at, new(0, yaw, 0));
        holder.Layer = layer;
        return holder.Add(collider);
    }
}
