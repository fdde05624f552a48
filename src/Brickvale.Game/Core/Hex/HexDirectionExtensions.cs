/*
 * Steps between neighbouring cells and turns from side to side, using a direction's number as both
 * table index and angle. The code therefore rests on HexDirection running clockwise from NE = 0
 * without gaps. A value outside the six sides gives no step, and the vector along Z.
 */
namespace Brickvale.Game;

/// <summary>Steps and turns on a hex map.</summary>
internal static class HexDirectionExtensions
{
    private const int Sides = 6;

    /// <summary>
    /// Indexed by HexDirection, so the order must match the enum. Entries three apart cancel out:
    /// NE is (0, 1), SW is (0, -1).
    /// </summary>
    private static readonly HexCoordinates[] Steps = [new(0, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, 0), new(-1, 1)];

    public static HexCoordinates GetNeighbour(this HexCoordinates coords, HexDirection direction) =>
        direction.IsSide() ? coords + Steps[(int)direction] : coords;

    /// <summary>The side on which a neighbour lies; east for a cell that is no neighbour.</summary>
    public static HexDirection GetDirection(this HexCoordinates coords, HexCoordinates neighbour) =>
        Array.IndexOf(Steps, neighbour - coords) is >= 0 and var side ? (HexDirection)side : HexDirection.E;

    public static HexDirection Opposite(this HexDirection direction) => direction.Turned(3);

    public static HexDirection Previous(this HexDirection direction) => direction.Turned(-1);

    public static HexDirection Next(this HexDirection direction) => direction.Turned(1);

    public static HexDirection Previous2(this HexDirection direction) => direction.Turned(-2);

    public static HexDirection Next2(this HexDirection direction) => direction.Turned(2);

    /// <summary>The unit vector from a cell's middle through that side.</summary>
    public static Vector3 GetVectorDirection(this HexDirection direction)
    {
        if (!direction.IsSide()) return Vector3.UnitZ;
        // The angle in units of pi, clockwise from Z: NE is 1/6, or 30 degrees, and E is 3/6,
        // which gives (1, 0, 0).
        var (sin, cos) = float.SinCosPi((2 * (int)direction + 1f) / Sides);
        return new(sin, 0, cos);
    }

    private static bool IsSide(this HexDirection direction) => direction is >= HexDirection.NE and <= HexDirection.NW;

    /// <summary>
    /// Sides is added first because % keeps a negative sign: NE turned by -1 is (0 - 1 + 6) % 6 =
    /// 5, NW.
    /// </summary>
    private static HexDirection Turned(this HexDirection direction, int sides) => (HexDirection)(((int)direction + sides + Sides) % Sides);
}
