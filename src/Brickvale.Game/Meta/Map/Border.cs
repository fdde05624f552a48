/*
 * Keeps a region's outline in step with the level. Opening the region swaps the line's material,
 * while visibility is asked afresh from the GameplayManager when a region is completed or the
 * level is initialized. Glides are computed from the points saved on creation plus an offset, so
 * that save has to come before any move.
 */
namespace Brickvale.Game;

/// <summary>A region's record and its outline. Children whose names start with "Point" mark its corners.</summary>
internal sealed class Border : Component
{
    private const float MoveTime = .5f;

    private Vector3[] _initialPositions = [];
    private Vector3 _currentOffset;

    public required int RegionId { get; init; }

    /// <summary>The region opens at level start.</summary>
    public bool OpenByDefault { get; init; }

    public bool FirstInCountry { get; init; }

    public required LineRenderer LineRenderer { get; init; }

    public required Material EnabledMaterial { get; init; }

    public required Material DisableMaterial { get; init; }

    /// <summary>
    /// Averages the corners: two at x = 0 and x = 4 give x = 2. Without corners the border's own
    /// position is used, which also avoids dividing by zero.
    /// </summary>
    public Vector3 GetCenterPoint()
    {
        var corners = Object.Children.Where(child => child.Name.StartsWith("Point", StringComparison.Ordinal)).ToList();
        return corners.Count == 0 ? Position : corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / corners.Count;
    }

    /// <summary>Glides the outline to an offset from where it was drawn or, when forced, shifts it by that offset at once.</summary>
    public void MoveBorder(Vector3 offset, bool force)
    {
        if (!force)
        {
            // Starts from the last offset applied. A point drawn at x = 2 and forced by 3 stands
            // at 5; a glide to zero then runs from 2 + 3 back to 2.
            Tween.Value(_currentOffset, offset, MoveTime, Displace).BoundTo(this);
            return;
        }
        for (int i = 0; i < LineRenderer.Points.Count; i++) LineRenderer.Points[i] += offset;
        _currentOffset = offset;
    }

    protected override void OnCreated()
    {
        Object.GetInChildren<RegionOpenUi>()?.SetRegion(RegionId);
        // A copy, since the line's own points are overwritten as it moves.
        _initialPositions = [.. LineRenderer.Points];
        LineRenderer.Material = DisableMaterial;
    }

    protected override void OnEnabled()
    {
        Listen<int, bool>(InGameEvents.OnRegionOpen, OnRegionOpen);
        Listen(InGameEvents.OnRegionCompleted, ShowIfReached);
        Listen(InGameEvents.LevelInitialized, ShowIfReached);
    }

    /// <summary>
    /// The event reaches every border, hence the comparison of ids. The material changes at once,
    /// whether forced or not.
    /// </summary>
    private void OnRegionOpen(int regionId, bool force)
    {
        if (regionId == RegionId) LineRenderer.Material = EnabledMaterial;
    }

    private void ShowIfReached() => LineRenderer.Enabled = GameplayManager.Instance.BiomIsOpened(RegionId);

    private void Displace(Vector3 offset)
    {
        _currentOffset = offset;
        for (int i = 0; i < _initialPositions.Length; i++) LineRenderer.Points[i] = _initialPositions[i] + offset;
    }
}
