namespace Brickvale.Game;

/// <summary>The piece of road on a tile. It is hidden until the tile opens, and then drops onto it.</summary>
internal sealed class RoadOnTile : Component
{
    private const float DropHeight = 1, DropTime = 1;

    // Tiles restored from the save open without an event, so the road looks for itself once the level has started.
    private const float RestoreDelay = .5f;

    private HexTile _tile = null!;
    private HexCoordinates _coords;

    public required SceneObject MeshTransform { get; init; }

    public void OpenRoadTile(bool force)
    {
        MeshTransform.SetActive(true);
        if (force) return;
        var rest = MeshTransform.LocalPosition;
        MeshTransform.LocalPosition = rest + Vector3.UnitY * DropHeight;
        MeshTransform.TweenLocalPosition(rest, DropTime).Ease(Ease.OutBounce);
    }

    protected override void OnCreated()
    {
        _tile = Object.GetInParents<HexTile>()!;
        _coords = _tile.HexCoords;
        MeshTransform.SetActive(false);
    }

    protected override void OnEnabled()
    {
        Listen<int, HexCoordinates, bool>(InGameEvents.OnTileOpened, OnTileOpened);
        Delay.Call(RestoreDelay, ShowIfOpened).BoundTo(this);
    }

    private void ShowIfOpened()
    {
        if (_tile.TileStatus == HexTileStatus.Opened) OpenRoadTile(force: true);
    }

    private void OnTileOpened(int regionId, HexCoordinates coords, bool force)
    {
        if (coords == _coords) OpenRoadTile(force);
    }
}
