namespace Brickvale.Game;

/// <summary>The map screen's way into the land builder. It comes and goes by itself.</summary>
internal sealed class ChangeModeButtonUI : UIViewWrapper
{
    public const int KeysToUnlock = 5;

    public override bool CanShow() =>
        GameManager.Instance.CurrentGameMode == GameMode.Idle
        && PlayerData.Instance.GetCompletedRegionsCount() >= KeysToUnlock
        && !TutorialManager.Instance.IsAnyTutorialShown;

    public void OnChangeMode() => GameManager.Instance.ToggleGameMode(GameMode.RomanticEvent, false);

    protected override void Update()
    {
        if (CanShow()) ShowView();
        else HideView();
    }
}
