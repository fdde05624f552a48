/*
 * Checks single tiles: buying them by touch, their neighbours and supply lines, and how their
 * buildings, shadows and meshes behave as they open. Tests start the small level at a chosen
 * stage, act through touches or purchases, and step time before reading the tile. Several checks
 * depend on whether a tile is still turning over, so the length of each wait is part of the test.
 */
using static Brickvale.Harness.GameRun;
using static Brickvale.Tests.TestIsle;

namespace Brickvale.Tests;

public class TileTests
{
    [Fact]
    public void A_tap_buys_a_tile_for_exactly_its_price_and_puts_its_neighbour_up_for_sale()
    {
        using var game = TestIsle.Start();
        Assert.Equal([FirstForSale], BuyableTiles);
        var label = FirstForSale.CostUi!.Object.Get<HexTileUi>()!;
        Assert.Equal($"{Gameplay.GetTileCost()}", label.CostUi.Text);
        game.LookAt(FirstForSale.Position);
        // Stops the mill's supply, and the three seconds let tokens already under way arrive.
        // Later income would spoil the exact balances below.
        Field.Enabled = false;
        game.Wait(3);

        // Brings the balance to one short of the price whatever it was: with a price of 50 and 12
        // in hand, 37 is added to make 49.
        Player.AddMoney(Gameplay.GetTileCost() - 1 - Player.Money);
        Assert.False(game.TryBuy(FirstForSale));
        Assert.Equal(label.DisabledColor, label.CostUi.Color);

        Player.AddMoney(1);
        Assert.True(game.TryBuy(FirstForSale));
        Assert.Equal(0, Player.Money);
        Assert.False(label.IsActiveAndEnabled);
        Assert.Equal([TileAt(4, 1)], BuyableTiles);
    }

    /// <summary>
    /// The first row is a slightly unsteady tap that still buys. The others fail on one count each:
    /// .6 seconds is too long, and a move of 80 is too far even when quick.
    /// </summary>
    [Theory]
    [InlineData(.3f, 60, true)]
    [InlineData(.6f, 0, false)]
    [InlineData(.1f, 80, false)]
    public void A_hold_or_a_drag_buys_nothing(float seconds, float distance, bool buys)
    {
        using var game = TestIsle.Start();
        game.LookAt(FirstForSale.Position);
        var position = ScreenPositionOf(FirstForSale.Position);

        game.TouchDown(position);
        game.TouchMove(position + Vector2.UnitX * distance);
        game.Wait(seconds);
        game.TouchUp();

        Assert.Equal(buys, FirstForSale.TileStatus == HexTileStatus.Opened);
    }

    [Fact]
    public void A_touch_during_which_a_window_came_and_went_buys_nothing()
    {
        using var game = TestIsle.Start();
        game.LookAt(FirstForSale.Position);

        game.TouchDown(ScreenPositionOf(FirstForSale.Position));
        // The window is gone again before the finger lifts, so checking for an open window at
        // release wouldn't be enough. The purchase at the end shows that a fresh tap works.
        GameManager.Instance.ShowExitView();
        GameManager.Instance.HideExitView();
        game.TouchUp();

        Assert.Equal(HexTileStatus.CanBuy, FirstForSale.TileStatus);
        Assert.True(game.TryBuy(FirstForSale));
    }

    [Fact]
    public void Neighbours_come_in_a_fixed_order()
    {
        using var game = TestIsle.Start();

        // The order runs in opposite pairs, starting with left and right, and the comparison is
        // sensitive to it. Cells without a tile are skipped, so a corner tile has a shorter list.
        Assert.Equal([TileAt(1, 5), TileAt(3, 5), TileAt(2, 4), TileAt(3, 6), TileAt(3, 4), TileAt(2, 6)], Farmhouse.Neighbours);
        Assert.Equal([FirstForSale, Barn], TileAt(4, 1).Neighbours);
    }

    [Fact]
    public void A_processor_sends_nothing_on_until_it_has_a_supplier_and_its_line_has_grown()
    {
        using var game = TestIsle.Start(completed: 2, opened: 3, player => player.Money = 10_000);
        HexTile mill = TileAt(1, 3), field = TileAt(1, 4);

        game.Buy(mill);
        game.SettleMap();
        // The barn is already open as a destination, so the missing supplier is what keeps the
        // windmill without lines or income.
        Assert.Empty(mill.CurrentConnections);
        Assert.Equal(0, mill.GetProducingCostOfTile());

        game.Buy(field);
        Assert.Equal([Barn], mill.GetDestinations());
        Assert.Equal([mill], field.GetDestinations());
        // The lines exist as soon as the field is bought but stay hidden at first; .6 seconds
        // later they are shown.
        Assert.All(mill.CurrentConnections, line => Assert.False(line.Shown));
        game.Wait(.6f);
        Assert.All(mill.CurrentConnections, line => Assert.True(line.Shown));
        Assert.Equal([Mill], Field.GetDestinations());
    }

    [Fact]
    public void A_building_gets_its_outline_when_its_tile_opens()
    {
        using var game = TestIsle.Start(completed: 1, opened: 2, player => player.Money = 10_000);
        var outline = Assert.Single(BuildingOn(Barn).MeshOutlines);
        Assert.False(outline.IsActiveAndEnabled);

        game.Buy(Barn);
        game.Wait(1);

        Assert.True(outline.IsActiveAndEnabled);
    }

    [Fact]
    public void A_building_that_bounces_while_its_tile_turns_over_comes_down_again()
    {
        using var game = TestIsle.Start(completed: 1, opened: 2, player => player.Money = 10_000);
        game.Buy(Barn);
        // Two frames in, the tile is still turning, so the bounce overlaps that movement. The
        // building must still end at height 0.
        game.Step(2);

        Gameplay.OnResourceArrivedFeedback(Barn.ContentGo!);
        game.Wait(.8f);

        Assert.Equal(0, Barn.ContentGo!.LocalPosition.Y, precision: 3);
    }

    [Fact]
    public void Only_tiles_beside_the_water_a_lower_tile_or_a_moving_one_cast_shadows()
    {
        using var game = TestIsle.Start(completed: 5);
        game.Wait(2);
        var tiles = Map.TilesDic;
        var opened = tiles.Values.Where(tile => tile.TileStatus == HexTileStatus.Opened).ToList();
        // Flush means that all six neighbouring cells hold an open tile. With five regions
        // complete, (2, 5) qualifies, whereas (3, 1) borders the empty cell (3, 0).
        var (inland, edge) = (opened.Where(IsFlush).ToList(), opened.Where(tile => !IsFlush(tile)).ToList());
        Assert.NotEmpty(inland);
        Assert.NotEmpty(edge);
        Assert.All(inland, tile => Assert.False(tile.Mesh.CastsShadows, $"{tile.HexCoords}"));
        Assert.All(edge, tile => Assert.True(tile.Mesh.CastsShadows, $"{tile.HexCoords}"));

        // One that moves shades its neighbours, and they it, until it is still again.
        var moving = inland[0];
        var body = moving.Mesh.Object;
        var around = inland.Where(tile => tile.HexCoords.Neighbours().Contains(moving.HexCoords)).ToList();
        // Lifts the mesh and not the tile itself, so its status and coordinates stay the same and
        // the movement alone has to bring the shadows back.
        body.LocalPosition += new Vector3(0, .3f, 0);
        game.Step(1);
        Assert.True(moving.Mesh.CastsShadows);
        Assert.All(around, tile => Assert.True(tile.Mesh.CastsShadows));
        body.LocalPosition -= new Vector3(0, .3f, 0);
        // Putting the mesh back is a movement too, so a second frame is needed in which it rests.
        game.Step(2);
        Assert.All(around.Append(moving), tile => Assert.False(tile.Mesh.CastsShadows));

        bool IsFlush(HexTile tile) => tile.HexCoords.Neighbours()
            .All(cell => tiles.TryGetValue(cell, out var next) && next.TileStatus == HexTileStatus.Opened);
    }

    [Fact]
    public void A_tile_at_rest_leaves_out_only_the_face_that_it_lies_on_and_a_turning_one_is_whole()
    {
        using var game = TestIsle.Start(arrange: player => player.Money = 10_000);
        var tile = FirstForSale;
        Assert.Same(TileModel.BackUp, ShownAtRest(tile));

        game.Buy(tile);
        game.Step(5);
        // Five frames after the purchase the tile is in mid-turn, when any face may come into
        // view, so the complete mesh is required.
        Assert.Same(TileModel.Mesh, tile.Mesh.Mesh);
        game.Wait(1);
        Assert.Same(TileModel.TurfUp, ShownAtRest(tile));

        static Mesh ShownAtRest(HexTile tile)
        {
            var turn = tile.Mesh.Object.Rotation;
            int FacingDown(Mesh mesh)
            {
                int count = 0;
                // Reads one normal per triangle, turned as the tile is. The margin of .01 keeps
                // upright sides from counting when rounding tilts them slightly.
                for (int i = 0; i < mesh.Vertices.Length; i += 3) count += turn.Rotate(mesh.Vertices[i].Normal).Y < -.01f ? 1 : 0;
                return count;
            }

            Assert.Equal(0, FacingDown(tile.Mesh.Mesh));
            // The triangles left out must equal those facing down in the complete mesh: if 6 of 20
            // face down, 14 must remain.
            Assert.Equal(TileModel.Mesh.TriangleCount - tile.Mesh.Mesh.TriangleCount, FacingDown(TileModel.Mesh));
            return tile.Mesh.Mesh;
        }
    }
}
