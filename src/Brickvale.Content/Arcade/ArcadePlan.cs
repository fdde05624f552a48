namespace Brickvale.Content;

/// <summary>A rectangle of ground: its middle, its width along X and its depth along Z.</summary>
internal readonly record struct Plot(Vector3 Centre, float Width, float Depth)
{
    public Plot(float x, float z, float width, float depth) : this(new Vector3(x, 0, z), width, depth) { }

    public float Left => Centre.X - Width / 2;

    public float Right => Centre.X + Width / 2;

    /// <summary>The edge nearest to the camera.</summary>
    public float Front => Centre.Z - Depth / 2;

    public float Back => Centre.Z + Depth / 2;

    public bool Contains(Vector3 point, float margin = 0) =>
        Math.Abs(point.X - Centre.X) <= Width / 2 + margin && Math.Abs(point.Z - Centre.Z) <= Depth / 2 + margin;
}

/// <summary>
/// The arcade's site plan, relative to <see cref="Worlds.Arcade"/>. The camera looks along +Z, so every plot has its pads at the
/// front, on a track.
/// <code>
///  in ==== lane ================================ barrier ==== out
///        bay 4      bay 3      bay 2      bay 1
///        ------------- apron ------------------   money
///   sawmill    | station  wood        | start   upgrades
///   -----------+----------------------+         trash
///   jam works  | station  berries     | bakery
///   -----------+----------------------+--------
///   dairy      | station  whey        | pond
///   -----------+----------------------+
/// </code>
/// </summary>
internal static class ArcadePlan
{
    public const float PadSize = 4;

    /// <summary>Where the vehicle may drive. Its back edge is the kerb between the apron and the trucks' bays.</summary>
    public static readonly Plot Grounds = new(0, -5, 61, 63);

    public static readonly Vector3 Start = new(13.5f, 0, 13);

    public static readonly Plot WoodField = new(3, 9.5f, 14, 11), BerriesField = new(3, -8.5f, 14, 11), WheyField = new(3, -25.5f, 14, 11);

    public static readonly Plot WoodStation = new(-9, 8, 8, 9), BerriesStation = new(-9, -9.5f, 8, 9), WheyStation = new(-9, -26.5f, 8, 9);

    public static readonly Plot Sawmill = new(-23, 7.5f, 12, 10), JamWorks = new(-23, -9.5f, 12, 10), Dairy = new(-23, -26.5f, 12, 10),
        Bakery = new(22.5f, -9.5f, 12, 10);

    public static readonly Plot Pond = new(23, -27, 11, 10);

    public static readonly Vector3 UpgradePad = new(20, 0, 11), Garage = new(25.6f, 0, 14.2f), Trash = new(20, 0, 4.5f),
        Skip = new(23.8f, 0, 5.6f);

    /// <summary>All the tarmac: the apron for the player, then the bays, then the trucks' lane.</summary>
    public static readonly Plot OrderYard = new(0, 27.5f, 58, 17);

    /// <summary>Where a truck parks, side-on and heading +X, first bay first.</summary>
    public static readonly Vector3[] Bays = [new(12, 0, 28.5f), new(1, 0, 28.5f), new(-10, 0, 28.5f), new(-21, 0, 28.5f)];

    /// <summary>From a bay to the pad on which the player unloads.</summary>
    public static readonly Vector3 BayToPad = new(0, 0, -4.5f);

    /// <summary>The lane runs along +X, over a bridge at either end; both of these ends are out of sight.</summary>
    public static readonly Vector3 LaneEntry = new(-60, 0, 33), LaneExit = new(60, 0, 33);

    public static readonly Vector3 Barrier = new(24, 0, 33), MoneyPile = new(20, 0, 23);

    /// <summary>Every plot that is not left to the grass.</summary>
    public static readonly Plot[] BuiltPlots =
        [WoodField, BerriesField, WheyField, WoodStation, BerriesStation, WheyStation, Sawmill, JamWorks, Dairy, Bakery, Pond, OrderYard];
}
