namespace Brickvale.Game;

/// <summary>A kind of goods: the key of its pool, and the token that travels for it.</summary>
internal sealed class ResourceInfo
{
    public required int ResourceId { get; init; }

    public required Template<InGameResourceView> Token { get; init; }
}
