namespace Brickvale.Game;

/// <summary>The axial coordinates of a cell on a map of pointed-top hexagons: column <see cref="X"/> and row <see cref="Z"/>.</summary>
internal readonly record struct HexCoordinates(int X, int Z)
{
    /// <summary>The third axis, which makes the three add up to zero.</summary>
    public int Y => -X - Z;

    public static HexCoordinates operator +(HexCoordinates a, HexCoordinates b) => new(a.X + b.X, a.Z + b.Z);

    public static HexCoordinates operator -(HexCoordinates a, HexCoordinates b) => new(a.X - b.X, a.Z - b.Z);

    /// <summary>The cell in that column and row of a rectangular grid. Half a row is cut toward zero, also below zero.</summary>
    public static HexCoordinates FromOffsetCoordinates(int x, int z) => new(x - z / 2, z);

    /// <summary>The inverse of <see cref="FromOffsetCoordinates"/>: the result holds a column and a row.</summary>
    public static HexCoordinates ToOffsetCoordinates(int x, int z) => new(x + z / 2, z);

    public override int GetHashCode() => unchecked(X * 397) ^ Z;

    public override string ToString() => FormattableString.Invariant($"({X}, {Y}, {Z})");

    public string ToStringOnSeparateLines() => FormattableString.Invariant($"{X}\n{Y}\n{Z}");
}
