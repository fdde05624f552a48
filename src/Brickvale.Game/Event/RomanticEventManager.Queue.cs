/*
 * Shows up to three upcoming tiles in a row, where slot 0 stands for NextTile.
 * InitializeTilesQueue fills the empty row, and MoveTilesQueue shifts it by one after a tile is
 * laid. Entries hold no tile index, so each advance of LandBuilderNextTileIndex during play needs
 * one MoveTilesQueue after it.
 */
namespace Brickvale.Game;

// The row of the next tiles, the first of them larger than the others.
internal sealed partial class RomanticEventManager
{
    private const int QueueLength = 3;
    private const float WaitingScale = .7f, QueuePopTime = .15f, QueueSlideTime = .2f;

    private readonly List<SceneObject> _tilesQueue = [];

    /// <summary>From one entry of the queue to the next, in the units of the queue's parent.</summary>
    public float QueueSpacing { get; init; } = .15f;

    public RomanticTileTemplate? NextTile => _currentLevel?.GetTileByIndex(Player.LandBuilderNextTileIndex);

    /// <summary>
    /// Needs a current level. Indices without a tile are dropped, so the row shortens near the
    /// level's end.
    /// </summary>
    private IEnumerable<RomanticTileTemplate> GetNextTiles(int count) =>
        Enumerable.Range(Player.LandBuilderNextTileIndex, count).Select(_currentLevel!.GetTileByIndex).OfType<RomanticTileTemplate>();

    private void InitializeTilesQueue()
    {
        foreach (var tile in GetNextTiles(QueueLength)) Enqueue(tile, _tilesQueue.Count == 0 ? 1 : WaitingScale);
    }

    private void MoveTilesQueue()
    {
        var used = _tilesQueue[0];
        // Leaves the list at once, so the slots below are counted without it while it still
        // shrinks.
        _tilesQueue.RemoveAt(0);
        used.KillTweens();
        used.TweenScale(0, QueuePopTime).Ease(Ease.InBack).OnComplete(used.Destroy);

        foreach (var (slot, tile) in GetNextTiles(QueueLength).Index())
        {
            // Of three entries two remain here: slots 0 and 1 reuse them, and slot 2 gets a new
            // one that grows from nothing.
            var entry = slot < _tilesQueue.Count ? _tilesQueue[slot] : Enqueue(tile, scale: 0);
            entry.KillTweens();
            entry.TweenLocalPosition(SlotPosition(slot), QueueSlideTime).After(QueuePopTime);
            entry.TweenScale(slot == 0 ? 1 : WaitingScale, QueuePopTime).Ease(Ease.OutBack).After(QueuePopTime);
        }
    }

    private void ClearTilesQueue()
    {
        foreach (var entry in _tilesQueue) entry.Destroy();
        _tilesQueue.Clear();
    }

    private SceneObject Enqueue(RomanticTileTemplate tile, float scale)
    {
        var entry = tile.UIQueuePrefab.Spawn(Ui.LandBuilderProgressUi.QueueParent).Object;
        // The count before adding is the new entry's slot.
        entry.LocalPosition = SlotPosition(_tilesQueue.Count);
        entry.SetScale(scale);
        _tilesQueue.Add(entry);
        return entry;
    }

    private Vector3 SlotPosition(int slot) => Vector3.UnitX * QueueSpacing * slot;
}
