namespace Brickvale.Game;

/// <summary>The look that tiles share whatever their biome.</summary>
internal sealed class HexTileInfo
{
    public required Material CanBuyMaterial { get; init; }
}
