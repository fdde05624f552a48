namespace Brickvale.Game;

/// <summary>Leads a new player through a fixed list of stages. Progress is one saved, 1-based number on which other rules gate.</summary>
internal sealed class TutorialManager : Singleton<TutorialManager>
{
    private const float StartDelay = .1f, PauseBetweenStages = 1.5f;

    private TutorialEvent? _currentTutorialEvent;

    public required IReadOnlyList<TutorialEvent> Tutorials { get; init; }

    public bool DisableTutorial { get; init; }

    public bool IsAnyTutorialShown => _currentTutorialEvent is { Shown: true };

    /// <summary>A stage is shown, or will be on the next frame.</summary>
    public bool IsAnyTutorialDue => _currentTutorialEvent is { } stage && (stage.Shown || stage.CanShow());

    /// <summary>The stage that is waited for or shown.</summary>
    public TutorialEvent? CurrentStage => _currentTutorialEvent;

    private static PlayerData Player => PlayerData.Instance;

    public void StartTutorial()
    {
        if (!DisableTutorial && !IsTutorialCompleted()) Invoke(ShowCurrentTutorial, StartDelay);
    }

    /// <summary>Takes down the current stage, whose level is going; it comes back with the next level start.</summary>
    public void StopTutorial()
    {
        this.KillTweens();
        if (_currentTutorialEvent is { Shown: true } stage) stage.Hide();
        _currentTutorialEvent = null;
    }

    public void ShowCurrentTutorial()
    {
        if (Player.TutorialStage > 0 && !IsTutorialCompleted()) StartTutorialStage(GetTutorialEvent(Player.TutorialStage));
    }

    public void StartTutorialStage(TutorialEvent tutorialEvent) => _currentTutorialEvent = tutorialEvent;

    public TutorialEvent GetTutorialEvent(int tutorialStage) => Tutorials[tutorialStage - 1];

    public int GetMaxStage() => Tutorials.Count;

    public bool IsTutorialCompleted() => GetMaxStage() < Player.TutorialStage;

    public bool IsBuyTileEnabled() => _currentTutorialEvent is not { Shown: true } stage || stage.IsBuyTileEnabled();

    public void CompleteTutorialStage()
    {
        if (_currentTutorialEvent is { Shown: true } stage) stage.Hide();
        AppMetricaEvents.SendTutorialStage(Player.TutorialStage);
        MoveToStage(Player.TutorialStage + 1);
        if (!IsTutorialCompleted()) Invoke(ShowCurrentTutorial, PauseBetweenStages);
    }

    public void SkipTutorial()
    {
        StopTutorial();
        MoveToStage(GetMaxStage() + 1);
    }

    protected override void Update()
    {
        if (_currentTutorialEvent is not { } stage) return;
        if (stage.IsAlreadyDone()) CompleteTutorialStage();
        else if (!stage.Shown && stage.CanShow()) stage.Show();
    }

    private void MoveToStage(int stage)
    {
        Player.TutorialStage = stage;
        Player.Save(false);
        EventBus.Raise(InGameEvents.TutorialStageCompleted, stage);
        _currentTutorialEvent = null;
    }
}
