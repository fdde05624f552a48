namespace Brickvale.Content;

/// <summary>
/// Lets a tile cast a shadow only where one can be seen: beside the water or a lower tile, or while it or a neighbour moves. A tile
/// that lies flush with all its neighbours shades only the inside of its own body, and its top is the largest thing in the shadow
/// map.
/// </summary>
internal sealed class TileShadows : Component
{
    /// <summary>A neighbour lower than this casts no shadow on a tile, nor takes one from it.</summary>
    private const float Flush = .01f;

    private MeshRenderer[] _bodies = [];
    private int[][] _neighbours = [];
    private Matrix4x4[] _placements = [];
    private bool[] _moved = [];

    public required IReadOnlyDictionary<HexCoordinates, HexTile> Tiles { get; init; }

    protected override void OnCreated()
    {
        var cells = Tiles.Keys.ToList();
        var indexOf = cells.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        _bodies = [.. cells.Select(cell => Tiles[cell].Mesh)];
        _neighbours = [.. cells.Select(cell => cell.Neighbours().Select(next => indexOf.GetValueOrDefault(next, -1)).ToArray())];
        _placements = new Matrix4x4[cells.Count];
        _moved = new bool[cells.Count];
    }

    protected override void LateUpdate()
    {
        for (int i = 0; i < _bodies.Length; i++)
        {
            ref readonly var placement = ref _bodies[i].Object.LocalToWorld;
            _moved[i] = placement != _placements[i];
            _placements[i] = placement;
        }
        for (int i = 0; i < _bodies.Length; i++) _bodies[i].CastsShadows = CanShade(i);
    }

    private bool CanShade(int tile)
    {
        if (_moved[tile]) return true;
        float height = _placements[tile].M42;
        foreach (int next in _neighbours[tile])
            if (next < 0 || _moved[next] || _placements[next].M42 < height - Flush) return true;
        return false;
    }
}
