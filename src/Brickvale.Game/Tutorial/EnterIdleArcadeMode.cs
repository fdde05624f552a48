namespace Brickvale.Game;

/// <summary>Switch from the map to the arcade, or back.</summary>
internal sealed class EnterIdleArcadeMode : TutorialEvent
{
    public bool NeedEnterBackToIdle { get; init; }

    public required SceneObject Finger { get; init; }

    public TutorialFade? TutorialFade { get; init; }

    public override bool CanShow() =>
        Mode == (NeedEnterBackToIdle ? GameMode.IdleArcade : GameMode.Idle)
        && ArcadeIsOpen
        && !UIManager.Instance.CompleteRegionRewardUi.IsShown
        && !UIManager.Instance.OfflineEarningOfferUi.IsShown
        && !GameManager.Instance.NeedToShowCompleteRegionRewardUi;

    // Without this, whoever slips into the arcade early would wait there for a stage of the map, behind a locked map tab.
    public override bool IsAlreadyDone() => Mode == (NeedEnterBackToIdle ? GameMode.Idle : GameMode.IdleArcade);

    public override void Show()
    {
        Activate();
        TutorialFade?.Show(false);
        StartPulsing(Finger);
        GameManager.Instance.DisableIdleInput();
        PlayerInput.Instance.CharacterInputEnabled = false;
    }

    public override void Hide()
    {
        base.Hide();
        TutorialFade?.Hide(false);
        StopAndHide(Finger);
        GameManager.Instance.EnableIdleInput();
        PlayerInput.Instance.CharacterInputEnabled = true;

        // Nothing else would give the back key back before the next window closes.
        GameManager.Instance.UpdatePlayerInput = true;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Listen(InGameEvents.GameModeChanged, CompleteStage);
    }
}
