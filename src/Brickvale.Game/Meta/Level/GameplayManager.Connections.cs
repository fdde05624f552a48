namespace Brickvale.Game;

// The lines between opened buildings.
internal sealed partial class GameplayManager
{
    private readonly List<Connection> _currentOpenedConnections = [];

    public required Template<Connection> ConnectionPrefab { get; init; }

    public float ConnectionLineHeight { get; init; } = .35f;

    public float LineCreationTime { get; init; } = .5f;

    public required Curve LineCreationCurve { get; init; }

    public FeedbackPlayer? OnComoleteConnectionFeedback { get; init; }

    public void CreateInitialConnections() => ConnectOpenedTiles(force: true);

    /// <param name="force">Draws the whole line at once instead of growing it.</param>
    public void CreateConnection(ConnectionCoords connection, bool force)
    {
        if (GetTileByCoords(connection.FirstCoords) is not { } first || GetTileByCoords(connection.LastCoords) is not { } last) return;
        if (first.GetDestinations().Contains(last)) return;
        if (first.Content is { CanProduceOnlyWhenAnyConnection: true } && !HasOpenedSupplier(first)) return;

        var line = ConnectionPrefab.Spawn();
        line.Initialize(first, last);
        line.Show(ConnectionLineHeight, LineCreationTime, LineCreationCurve, OnComoleteConnectionFeedback, force);
        _currentOpenedConnections.Add(line);
    }

    /// <summary>A line starts or ends at this tile.</summary>
    public bool HasConnection(HexCoordinates coords) => GetTileByCoords(coords) is { CurrentConnections.Count: > 0 };

    /// <summary>The level has a connection that starts at this tile, whether or not it is open yet.</summary>
    public bool HasOutlet(HexCoordinates coords) => _map?.Connections.Any(link => link.FirstCoords == coords) == true;

    private bool HasOpenedSupplier(HexTile tile) =>
        Map.Connections.Any(link => link.LastCoords == tile.HexCoords && IsTileOpened(link.FirstCoords));

    private void ConnectOpenedTiles(bool force)
    {
        foreach (var link in Map.Connections)
            if (IsTileOpened(link.FirstCoords) && IsTileOpened(link.LastCoords)) CreateConnection(link, force);
    }
}
