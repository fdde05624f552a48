namespace Brickvale.Game;

// Offering, opening and completing regions, and completing the level.
internal sealed partial class GameplayManager
{
    private const float KeyHeight = .4f, FinaleTime = 1, FinalePause = .4f;

    /// <summary>The regions completed since the level started, so that none is celebrated twice.</summary>
    private readonly HashSet<int> _celebratedRegions = [];

    public FeedbackPlayer? OnRegionCompletedFeedback { get; init; }

    /// <summary>Every region is done and the yacht is waiting.</summary>
    public bool LevelCanBeCompleted { get; private set; }

    public bool IsRegionOpened(int regionId) => _openedRegions.Contains(regionId);

    public int GetOpenRegionsCount() => _openedRegions.Count;

    public bool IsRegionIsFirst(int regionId) => FindBorder(regionId) is { FirstInCountry: true };

    public bool IsRegionCompleted(int regionId) =>
        _map?.RegionTilesDic.GetValueOrDefault(regionId)?.TrueForAll(tile => tile.TileStatus == HexTileStatus.Opened) == true;

    public void OnRegionOpen(int regionId, bool force)
    {
        _openedRegions.Add(regionId);
        if (Player.UnlockRegion(LevelId, regionId))
        {
            AppMetricaEvents.SendOpenRegionEvent(regionId, LevelId);
            AppMetricaEvents.SendLevelStartEvent(LevelId, regionId);
        }
        EventBus.Raise(InGameEvents.OnRegionOpen, regionId, force);
        DisableOpenTilesForThisTouch = true;
        UIManager.Instance.RateController.TryShowRateView();
    }

    /// <summary>When nothing is left to buy, offers the regions of the first unfinished section that touch opened land.</summary>
    public bool TryShowNextRegionButton()
    {
        if (HasBuyableTile() || !IsStarted(ActiveCountry)) return false;
        var unlocked = RegionsWhere(region => region.Unlocked);
        foreach (var section in Map.RegionSections)
        {
            List<int> candidates = [.. section.Regions.Where(region => !unlocked.Contains(region))];
            if (candidates.Count == 0) continue;

            // The tutorial points at region 2, so a new player is given no choice.
            List<int> offer = LevelId == 1 && _openedRegions.Count == 1
                ? [2]
                : candidates.FindAll(region => GetTilesByRegionId(region).Exists(tile => tile.HasOpenedNeighbourTile()));
            if (offer.Count == 0) offer.Add(candidates[0]);
            EventBus.Raise(InGameEvents.CanOpenRegion, offer);
            return true;
        }
        return false;
    }

    public void ShowCanCompleteLevel()
    {
        LevelCanBeCompleted = true;
        if (Map.Yacht is not { } yacht) return;
        yacht.ShowYacht();
        MoveCameraToShow(yacht.Position);
    }

    /// <summary>Pulls the camera back over the finished map, then shows the level's reward.</summary>
    public void CompleteLevel(Vector3 cameraEndPosition, float cameraEndZoom, CameraPinch pinch)
    {
        Map.Yacht?.HideUi();
        pinch.MaxZoom = cameraEndZoom;
        Tween.Value(pinch.Zoom, cameraEndZoom, FinaleTime, zoom => pinch.Zoom = zoom).BoundTo(pinch);
        MainCamera.Object.TweenPosition(cameraEndPosition, FinaleTime)
            .OnComplete(() => Delay.Call(FinalePause, () => UIManager.Instance.CompleteLevelUi.ShowView()));
    }

    private bool AllRegionsAreOpened() => Map.Regions.All(border => IsRegionOpened(border.RegionId));

    private void CompleteRegion(int regionId, HexTile lastTile)
    {
        if (!_celebratedRegions.Add(regionId)) return;
        Player.CompleteRegion(LevelId, regionId);
        AppMetricaEvents.SendLevelEndEvent(LevelId, regionId);
        EventBus.Raise(InGameEvents.OnRegionCompleted, regionId);

        var keyPosition = lastTile.Position + Vector3.UnitY * KeyHeight;
        if (TryShowNextRegionButton())
        {
            // The reward window sends the key when it closes.
            OnRegionCompletedFeedback?.PlayAt(keyPosition);
            Game.NeedToShowCompleteRegionRewardUi = true;
            Game.CompleteRegionParticlePosition = keyPosition;
        }
        else
        {
            if (AllRegionsAreOpened()) Game.ShowCanCompleteLevel();
            KeysParticleSystem.Instance.StartParticles(keyPosition);
        }

        // The hub's window sends the camera to the next country, but after a restart during the hub's waves there is no window.
        if (TryShowNextCountryOpenButton() && PendingUnlockWindows == 0) Game.TryShowNextStep();
        Log.Info("Region Completed");
    }
}
