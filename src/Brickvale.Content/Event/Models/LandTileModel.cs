using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>
/// Builds a land builder tile from its edges, so that what the player sees is what the rules match. The tile is six wedges, each
/// modelled with its edge towards +Z and then turned to its direction. The ground lies at height 0 and the corners at distance 1.
/// </summary>
internal static partial class LandTileModel
{
    /// <summary>From the centre to the middle of an edge.</summary>
    public const float Apothem = .866f;

    // The ground stops just short of the cell, and a chamfer takes it the rest of the way: a seam shows between tiles.
    private const float Rim = .972f, TurfDepth = .1f, Depth = .34f;

    // Flat things lie this far above one another.
    private const float Coat = .006f;

    private const uint Pond = 0x4FDBEE, PondLight = 0xC9F8FF;

    /// <summary>The colour that hangs over an edge of this kind.</summary>
    public static uint TurfOf(string land) => Shade(GroundOf(land), .84f);

    /// <param name="landmark">What stands in the middle, if anything.</param>
    public static Model Build(IReadOnlyList<string> edges, Model? landmark = null)
    {
        var tile = new Shape();
        bool hasWater = edges.Contains(Land.Water);
        foreach (var direction in Enum.GetValues<HexDirection>())
        {
            string land = edges[(int)direction];
            var wedge = new Wedge(
                Variant: (int)direction,
                JoinsLeft: edges[(int)direction.Previous()] == land,
                JoinsRight: edges[(int)direction.Next()] == land,
                ReachesCentre: landmark is null && !hasWater);
            tile.Add(Cover(land, wedge), turn: Rotations.Look(direction.GetVectorDirection()).ToEuler());
        }

        // Every stream runs into a pond in the middle, which joins it to the others.
        if (hasWater) tile.Disc(new(0, 2 * Coat, 0), .31f, Sand, 12).Disc(new(0, 3 * Coat, 0), .25f, Pond, 12);
        if (landmark is null) return new(tile);
        return landmark with { Body = tile.Add(landmark.Body, Matrix4x4.Identity) };
    }

    private static uint GroundOf(string land) => land switch
    {
        Land.Forest => 0x2A8F52,
        Land.Field => 0xE0A030,
        Land.Village => 0xF7DDC0,
        Land.Water => Pond,
        Land.Meadow => 0x9BE052,
        _ => 0xA974F2,
    };

    private static Shape Cover(string land, Wedge wedge) => land switch
    {
        Land.Forest => Forest(Ground(land), wedge),
        Land.Field => Field(Ground(land), wedge),
        Land.Village => Village(Ground(land), wedge),
        Land.Water => Water(Ground(land, top: Sand), wedge),
        Land.Meadow => Meadow(Ground(land), wedge),
        _ => Rainbow(Ground(land)),
    };

    /// <summary>The wedge's top, the turf that hangs over its edge, and the earth below.</summary>
    private static Shape Ground(string land, uint? top = null)
    {
        var ground = new Shape().Face(top ?? GroundOf(land), default, Corner(1, Rim, 0), Corner(-1, Rim, 0));
        Band(Shade(GroundOf(land), .94f), (Rim, 0), (1, -.03f));
        Band(TurfOf(land), (1, -.03f), (1, -TurfDepth));
        Band(Soil, (1, -TurfDepth), (.97f, -Depth));
        return ground;

        void Band(uint paint, (float Reach, float Y) upper, (float Reach, float Y) lower) => ground.Face(
            paint,
            Corner(-1, upper.Reach, upper.Y), Corner(1, upper.Reach, upper.Y),
            Corner(1, lower.Reach, lower.Y), Corner(-1, lower.Reach, lower.Y));
    }

    /// <summary>A point on the wedge's left (-1) or right (1) border, a share of the way from the centre to the corner.</summary>
    private static Vector3 Corner(int side, float reach, float y) => new(side * reach / 2, y, reach * Apothem);

    /// <summary>One sixth of a tile, and whether the land to either side of it is of its own kind.</summary>
    private readonly record struct Wedge(int Variant, bool JoinsLeft, bool JoinsRight, bool ReachesCentre)
    {
        public bool Joins(int side) => side < 0 ? JoinsLeft : JoinsRight;

        /// <summary>One of a few choices, different from wedge to wedge.</summary>
        public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Variant % choices.Length];
    }
}
