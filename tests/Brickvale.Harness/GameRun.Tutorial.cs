namespace Brickvale.Harness;

internal sealed partial class GameRun
{
    public static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>Where the tutorial's finger points, if it shows.</summary>
    public static Vector2? FingerPosition =>
        Scenes.FindAll<TutorialGuide>().Find(guide => guide.Pointer.IsActiveInHierarchy)?.Pointer.Position.XY();

    /// <summary>Does what the shown stage asks for, pressing only where its finger points, until the next stage is due.</summary>
    public void FollowTutorialStage()
    {
        int stage = Player.TutorialStage;
        for (int attempt = 0; Player.TutorialStage == stage; attempt++)
        {
            if (attempt == 200) throw new TimeoutException($"Stuck at tutorial stage {stage}.");
            DismissRewardWindows();
            bool spotlit = FingerPosition is { } target && PointerRouter.ButtonAt(target) is not null;
            if (GameManager.Instance.CurrentGameMode == GameMode.IdleArcade && !spotlit) DismissArcadeDialogs();

            if (FingerPosition is { } finger) Tap(finger);
            else if (Tutorial.CurrentStage is ArcadeTutorialStage { Shown: true } drive) FollowMarker(drive);
            Wait(.7f);
        }
    }

    /// <summary>Plays the map, with money that is handed out as needed, until the tutorial has something to show.</summary>
    public void EarnNextTutorialStage()
    {
        for (Wait(2); !Tutorial.IsAnyTutorialShown && FingerPosition is null; Wait(1))
        {
            if (DismissRewardWindows() || !GameManager.Instance.UpdatePlayerInput) continue;
            if (GameManager.Instance.CurrentGameMode != GameMode.Idle) throw new InvalidOperationException("The arcade shows no stage.");
            if (BuyableTiles is [var tile, ..])
            {
                Player.AddMoney(Gameplay.GetTileCost());
                TryBuy(tile);
            }
            else if (OfferedRegions is [var offer, ..] && !GameManager.Instance.NeedToShowCompleteRegionRewardUi)
            {
                OpenRegion(offer.RegionId);
            }
        }
    }

    private void FollowMarker(ArcadeTutorialStage stage)
    {
        if (stage is GatheringTutorialStage gathering)
        {
            Gather("wood", gathering.ResourcesToComplete);
        }
        else
        {
            DriveTo(stage.ResourcePoint.Position.Flat());
            Park();
        }
    }
}
