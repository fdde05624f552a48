using static Brickvale.Harness.GameRun;

namespace Brickvale.Harness;

/// <summary>
/// Plays a new game as an attentive person would who never watches an ad. It reads the game's state to decide, but acts only by taps,
/// drags and the back key. A window or an ad may cut any action short, so each turn looks at the game afresh.
/// </summary>
internal sealed partial class AutoPlayer(GameRun game, PlayLog log)
{
    // The map is played in long frames to save time; steering needs shorter ones.
    private const float MapFrame = .1f, ArcadeFrame = .05f;

    /// <summary>The pause between two actions.</summary>
    private const float ReactionTime = .4f;

    /// <summary>So many seconds after a tile the player stops shopping and roaming, and saves for the next one.</summary>
    private const float Patience = 15;

    /// <summary>With no new tile for this long, the game counts as stuck.</summary>
    private const float StuckAfter = 15 * 60;

    private static GameManager Game => GameManager.Instance;

    private static int Keys => Player.GetCompletedRegionsCount();

    private static bool InArcade => Game.CurrentGameMode == GameMode.IdleArcade;

    /// <summary>Plays so many levels. Past the last one the game starts over, and is played until its arcade has paid again.</summary>
    /// <exception cref="TimeoutException">The player got stuck.</exception>
    /// <exception cref="InvalidOperationException">The game logged an error, or did not answer as it should.</exception>
    public void Play(int levels)
    {
        game.FrameTime = MapFrame;
        game.ConsentStored = false;
        game.Launch().AcceptConsent();
        game.WaitForMap();
        log.Begin(firstTileAffordable: Player.Money >= Gameplay.GetTileCost());

        for (int level = 1; level <= levels; level++)
        {
            PlayUntil(() => Gameplay.LevelId != level);
            log.CompleteLevel();
        }
        if (levels < LevelCatalog.Levels.Count) return;

        log.Reach(Milestone.Campaign);
        if (Keys > 0) throw new InvalidOperationException("The last yacht did not start the game over.");
        _keysAtLastVisit = 0;
        PlayUntil(() => Player.CompletedOrdersCount > 0 && !InArcade);
        log.Reach(Milestone.PlayedAgain);
    }

    private void PlayUntil(Func<bool> done)
    {
        while (!done())
        {
            if (log.TimeSinceLastTile > StuckAfter)
                throw new TimeoutException($"Stuck with {Keys} keys at tutorial stage {Player.TutorialStage} ({Game.CurrentGameMode}).");
            if (Keys >= 1) log.Reach(Milestone.FirstRegion);
            if (Keys >= BottomMenuBarUi.ArcadeKeys) log.Reach(Milestone.ArcadeUnlocked);
            if (Tutorial.IsTutorialCompleted()) log.Reach(Milestone.TutorialOver);

            game.FrameTime = InArcade ? ArcadeFrame : MapFrame;
            TakeTurn();
            game.Wait(ReactionTime);
        }
    }

    private void TakeTurn()
    {
        if (CloseWindows() || Ui.LoadingView.IsShown) return;
        if (Tutorial.IsAnyTutorialShown || FingerPosition is not null) FollowTutorial();
        else if (InArcade) PlayArcade();
        else if (MapIsFree) PlayMap();
    }

    private bool CloseWindows()
    {
        if (game.DismissRewardWindows()) return true;
        if (!Ui.PerksUi.IsShown) return false;
        game.PressBack();
        return true;
    }

    private void FollowTutorial()
    {
        // The arcade's stages are drives; all others are taps, between which a window may open.
        if (InArcade) game.FollowTutorialStage();
        else if (FingerPosition is { } finger) game.Tap(finger);
    }

    private bool TryPress(Button button)
    {
        if (!CanPress(button)) return false;
        game.Press(button);
        return true;
    }
}
