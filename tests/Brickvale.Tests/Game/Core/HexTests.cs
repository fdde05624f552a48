/*
 * Pins down the hexagonal grid's arithmetic: steps to neighbours, turns, conversion from and to
 * offset rows, equality, hashing and text. A cell is given by X and Z, and Y follows from them, so
 * a change to any sign convention here shows up in several tests at once.
 */
using static Brickvale.Game.HexDirection;

namespace Brickvale.Tests;

public sealed class HexTests
{
    [Theory]
    [InlineData((int)NE, 0, 1, .5f, .866f)]
    [InlineData((int)E, 1, 0, 1, 0)]
    [InlineData((int)SE, 1, -1, .5f, -.866f)]
    [InlineData((int)SW, 0, -1, -.5f, -.866f)]
    [InlineData((int)W, -1, 0, -1, 0)]
    [InlineData((int)NW, -1, 1, -.5f, .866f)]
    public void EachSideHasItsStepAndItsWayBack(int side, int dx, int dz, float x, float z)
    {
        var (cell, direction) = (new HexCoordinates(2, -5), (HexDirection)side);
        var neighbour = cell.GetNeighbour(direction);

        Assert.Equal(new(2 + dx, -5 + dz), neighbour);
        Assert.Equal((direction, direction.Opposite()), (cell.GetDirection(neighbour), neighbour.GetDirection(cell)));
        // The expected .866 is the square root of 3 over 2 cut to three digits, hence the
        // tolerance.
        Assert.InRange(Vector3.Distance(new(x, 0, z), direction.GetVectorDirection()), 0, 1e-3);
    }

    /// <summary>
    /// NE and NW are the two ends of the circle: W.Next2() goes over NW to NE, and NE.Previous2()
    /// goes back over NW to W.
    /// </summary>
    [Fact]
    public void TurnsWrapAround() =>
        Assert.Equal([NW, NE, NE, W, SE], [NE.Previous(), NW.Next(), W.Next2(), NE.Previous2(), E.Next()]);

    [Fact]
    public void WhatIsNoNeighbourOrNoSideHasAHarmlessAnswer()
    {
        var cell = new HexCoordinates(1, 1);
        // A cell that is no neighbour, the cell itself included, is answered with E, so callers
        // cannot tell this from a real east.
        Assert.Equal((E, E), (cell.GetDirection(cell), cell.GetDirection(new(5, 5))));
        Assert.Equal((cell, Vector3.UnitZ), (cell.GetNeighbour((HexDirection)6), ((HexDirection)6).GetVectorDirection()));
    }

    /// <summary>
    /// x is minus row / 2 in integer division: -3 / 2 is -1 and gives 1, while -1 / 2 is 0 and
    /// gives 0. Rounding down would give 2 and 1.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(-3, 1)]
    [InlineData(3, -1)]
    public void OffsetRowsShiftByHalfTheirNumberCutTowardZero(int row, int x)
    {
        Assert.Equal(new(x, row), HexCoordinates.FromOffsetCoordinates(0, row));
        Assert.Equal(new(0, row), HexCoordinates.ToOffsetCoordinates(x, row));
    }

    [Fact]
    public void CoordinatesAreKeysByTheirTwoNumbersAndTheThirdMakesZero()
    {
        var cells = new Dictionary<HexCoordinates, string> { [new(1, 0)] = "east", [new(0, 1)] = "north-east" };
        Assert.Equal("east", cells[new(1, 0)]);
        Assert.Equal((397, 1), (new HexCoordinates(1, 0).GetHashCode(), new HexCoordinates(0, 1).GetHashCode()));
        // Y is -X - Z, here -2 + 5 = 3.
        Assert.Equal(3, new HexCoordinates(2, -5).Y);
        Assert.False(new HexCoordinates(1, 0).Equals((object)new Vector2Int(1, 0)));
        Assert.Equal(new HexCoordinates(3, -1), new HexCoordinates(1, 2) + new HexCoordinates(2, -3));
    }

    [Fact]
    public void TextShowsAllThreeAxes() =>
        Assert.Equal(("(1, -3, 2)", "1\n-3\n2"), (new HexCoordinates(1, 2).ToString(), new HexCoordinates(1, 2).ToStringOnSeparateLines()));
}
