/*
 * Carries one pending tile from the free spot that the player picks to its place on the board.
 * TryPlaceTile creates or moves it, RotateTileToPlace turns it, and OnConfirmPlacement or
 * OnRejectPlacement ends it. A null _tileToPlace means that nothing is pending, and the stored
 * cell counts only while it is set. The active point markers are both the preview and the score,
 * so PlaceTile collects them before HidePlacementAids turns them off.
 */
namespace Brickvale.Game;

// The pending tile: brought to a free spot, turned, and then laid or taken back.
internal sealed partial class RomanticEventManager
{
    private const float PendingHeight = .15f, PendingScale = .9f, TurnTime = .3f, SettleTime = .3f;

    // A point marker stands this share of the way from the tile's centre to the matching edge, and this high.
    private const float PointReach = .65f, PointHeight = .2f;

    private RomanticTile? _tileToPlace;
    private HexCoordinates _tileCoordsToPlace;
    private float _tileToPlaceRotation;

    /// <summary>The point markers shown around the pending tile. Those on show are the points that it scores.</summary>
    public required IReadOnlyList<SceneObject> PotentialRewards { get; init; }

    public FeedbackPlayer? OnPickFeedback { get; init; }

    public FeedbackPlayer? OnPlaceFeedback { get; init; }

    public FeedbackPlayer? OnRotateFeedback { get; init; }

    public RomanticTile? TileToPlace => _tileToPlace;

    /// <summary>Degrees clockwise, from -180 to 180.</summary>
    public float TileToPlaceRotation => _tileToPlaceRotation;

    /// <summary>
    /// Takes whole turns off first, then the long way round: 240 becomes -120 and -240 becomes 120,
    /// while 180 and -180 stay.
    /// </summary>
    public static float WrapAngle(float angle)
    {
        angle %= 360;
        return Math.Abs(angle) > 180 ? angle - 360 * Math.Sign(angle) : angle;
    }

    /// <summary>Brings the next tile to a free spot, or moves the pending one there.</summary>
    public void TryPlaceTile(RomanticCanPlaceTile marker)
    {
        if (_tileToPlace is null)
        {
            // Without a level, or with its tiles used up, there is nothing to bring.
            if (NextTile is not { } next) return;
            _tileToPlace = CreateTile(next);
            _tileToPlace.StartBobbing();
            Ui.LandBuilderRotationTutorialUi.ShowView();
        }
        else if (marker.Coords == _tileCoordsToPlace)
        {
            return;
        }
        else
        {
            (Board.Tiles[_tileCoordsToPlace].CurrentTile as RomanticCanPlaceTile)?.Show();
        }

        Ui.RomanticConfirmTilePlacementUi.ShowView();
        _tileCoordsToPlace = marker.Coords;
        _tileToPlace.Position = Board.GetTilePosition(marker.Coords) + Vector3.UnitY * PendingHeight;
        _tileToPlace.Object.SetScale(PendingScale);
        marker.Hide();
        // Comes after the cell and the position are set, because matches are looked up by the cell
        // and the points are placed relative to the tile.
        UpdatePotentialReward();
        OnPickFeedback?.PlayAt(marker.Position);
        EnableInput = false;
        SetCameraTargetPosition(marker.Position, force: false);
    }

    public void RotateTileToPlace(bool clockwise)
    {
        if (_tileToPlace is not { } tile) return;
        // The angle changes at once and only the turn is animated, so the matches and a quick
        // confirmation use the final angle.
        _tileToPlaceRotation = WrapAngle(_tileToPlaceRotation + RomanticTileTemplate.RotationStep * (clockwise ? 1 : -1));
        tile.Object.KillTweens();
        tile.Object.TweenRotation(new(0, _tileToPlaceRotation, 0), TurnTime);
        UpdatePotentialReward();
        OnRotateFeedback?.PlayAt(tile.Position);
        Ui.LandBuilderRotationTutorialUi.HideView();
    }

    public void OnConfirmPlacement()
    {
        if (_tileToPlace is not null) PlaceTile(_tileToPlace, _tileCoordsToPlace, _tileToPlaceRotation, fromSave: false);
        HidePlacementAids();
    }

    public void OnRejectPlacement()
    {
        if (_tileToPlace is not null)
        {
            foreach (var marker in Board.Markers) marker.Show();
            // Only rejecting a pending tile turns panning back on, since it may also be off for
            // the tutorial or a completed map.
            EnableInput = true;
        }
        DiscardTileToPlace();
    }

    private RomanticTile CreateTile(RomanticTileTemplate template) => template.Spawn(MapCenter);

    /// <summary>
    /// Lays a tile on the board, either as the player's move or, with fromSave, to rebuild a stored
    /// one. The stored case stops before scoring, saving and the queue, so that nothing is counted
    /// twice.
    /// </summary>
    private void PlaceTile(RomanticTile tile, HexCoordinates coords, float angle, bool fromSave)
    {
        tile.Object.KillTweens();
        tile.Object.TweenScale(1, SettleTime);
        Board.Put(tile, coords, angle);
        foreach (var marker in Board.CheckCanPlaceNeighbours(coords)) marker.Show();
        (_tileToPlace, _tileToPlaceRotation, EnableInput) = (null, 0, true);
        if (fromSave) return;

        Player.PlaceLandBuilderTile(coords, tile.TileId, angle);
        // Must precede MoveTilesQueue and the NextTile check below, which both depend on this
        // index.
        Player.LandBuilderNextTileIndex++;
        CollectPoints();
        Player.Save();
        EventBus.Raise(InGameEvents.OnLandBuilderPointsChanged);
        EventBus.Raise(InGameEvents.OnLandBuilderTilePlaced);

        MoveTilesQueue();
        OnPlaceFeedback?.PlayAt(tile.Position);
        if (NextTile is null) CompleteMap();
        else GameplayManager.Instance.TryShowInterstitialAds();
    }

    private void CollectPoints()
    {
        foreach (var point in PotentialRewards.Where(point => point.IsActive))
        {
            LandBuilderRewardParticleManager.Instance.StartParticles(point.Position, Ui.LandBuilderProgressUi.RewardDestination.Position);
            Player.LandBuilderCurrentPoints++;
        }
    }

    /// <summary>The directions in which the tile, turned as the pending one is, matches a neighbour of the cell.</summary>
    private List<HexDirection> CalculateRewards(RomanticTile tile, HexCoordinates coords) =>
    [
        .. Enum.GetValues<HexDirection>().Where(direction => RomanticTilesTypes.Matches(
            tile.GetEdgeTypeByDirection(direction, _tileToPlaceRotation), Board.GetOpositEdgeType(coords, direction))),
    ];

    private void UpdatePotentialReward()
    {
        foreach (var point in PotentialRewards) point.SetActive(false);
        if (_tileToPlace is not { } tile) return;
        // Points and matches are paired in order until either runs out: two matches light the
        // first two points and leave the others off. Matches beyond the number of points would
        // score nothing.
        foreach (var (point, direction) in PotentialRewards.Zip(CalculateRewards(tile, _tileCoordsToPlace)))
        {
            var toEdge = direction.GetVectorDirection() * Board.HexInnerRadius;
            // The tile hovers .15 above the board, so the point ends up .35 above it.
            point.Position = tile.Position + toEdge * PointReach + Vector3.UnitY * PointHeight;
            point.SetActive(true);
        }
    }

    private void DiscardTileToPlace()
    {
        _tileToPlace?.Object.Destroy();
        (_tileToPlace, _tileToPlaceRotation) = (null, 0);
        // Runs after the tile is cleared, since UpdatePotentialReward would otherwise show its
        // points again.
        HidePlacementAids();
    }

    private void HidePlacementAids()
    {
        UpdatePotentialReward();
        Ui.RomanticConfirmTilePlacementUi.HideView();
        Ui.LandBuilderRotationTutorialUi.HideView();
    }
}
