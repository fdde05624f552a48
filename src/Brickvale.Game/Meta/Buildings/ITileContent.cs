namespace Brickvale.Game;

/// <summary>The building on a tile, as the tile and the level see it.</summary>
internal interface ITileContent
{
    /// <summary>The key of the building's saved record and of its row in the balance table.</summary>
    string EnvironmentId { get; }

    /// <summary>It works on what others send it; a building without this is a source of raw goods.</summary>
    bool CanProduceOnlyWhenAnyConnection { get; }

    bool IsHub { get; }

    /// <summary>Marked for gems that the map has never handed out; nothing reads it.</summary>
    bool CanGenerateGems { get; }

    Sprite UIImage { get; }

    Sprite UIResourceImage { get; }

    string UIName { get; }

    void Initialize();

    void SetInactive();

    void SetActive();

    bool CanProduceResource(HexCoordinates lastTileHexCoords);

    int GetResourceId();

    /// <summary>The tokens of one production. The list is reused by the next call.</summary>
    IReadOnlyList<InGameResourceView> ProduceResource(HexCoordinates lastTileHexCoords);

    void OnResourceArrived();
}
