namespace Brickvale.Game;

/// <summary>What the opened tiles of a biome look like.</summary>
internal sealed class BiomInfo
{
    /// <summary>For a tile without a building.</summary>
    public required Material GeneralTileMaterial { get; init; }

    /// <summary>For a tile with a building.</summary>
    public required Material ResourceTileMaterial { get; init; }

    public Color OnOpenParticleStartColor1 { get; init; } = Color.White;

    public Color OnOpenParticleStartColor2 { get; init; } = Color.White;
}
