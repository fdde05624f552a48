using Brickvale.Desktop;

namespace Brickvale.Tests;

public sealed class CasterStillnessTests
{
    private const int StillFrames = 3;

    private readonly CasterStillness _stillness = new();
    private readonly MeshUses _still = [], _moving = [];

    [Fact]
    public void A_caster_is_kept_once_it_has_stood_still_and_leaves_the_kept_depth_as_soon_as_it_moves()
    {
        for (int frame = 0; frame < StillFrames; frame++) Assert.True(Sort(0, 5));
        Assert.Equal([0, 2], [_still.Count, _moving.Count]);

        // Both have stood still long enough: the kept depth lacks them, until it is drawn again.
        Assert.False(Sort(0, 5));
        Assert.Equal(2, _still.Count);
        _stillness.Keep(true);
        Assert.True(Sort(0, 5));

        // The second one moves. What was kept of it is stale, and it is drawn with the moving ones from then on.
        Assert.False(Sort(0, 6));
        Assert.Equal([0f, 6f], [_still[0].Position.X, _moving[0].Position.X]);
        _stillness.Keep(true);
        Assert.True(Sort(0, 7));
        Assert.True(Sort(0, 7));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_change_in_the_number_of_casters_spoils_only_a_kept_depth(bool kept, bool holds)
    {
        for (int frame = 0; frame <= StillFrames; frame++) Sort(0, 5);
        _stillness.Keep(kept);

        Assert.Equal(holds, Sort(0, 5, 9));
        Assert.Equal(3, _moving.Count);
    }

    [Fact]
    public void Dropping_the_kept_depth_asks_for_it_again_while_casters_stand_still()
    {
        for (int frame = 0; frame <= StillFrames; frame++) Sort(0);
        _stillness.Keep(true);
        _stillness.Keep(false);

        Assert.False(Sort(0));
        Assert.Single(_still);
    }

    private bool Sort(params float[] xs) =>
        _stillness.Sort([.. xs.Select(x => new MeshInstance(Matrix4x4.CreateTranslation(x, 0, 0), Material.Default, Color.White))],
            StillFrames, _still, _moving);
}
