/*
 * Draws one perk's card from the perk and level last passed to Initialize, which the perks window
 * calls again on each refresh. UpdateInfo fills in the texts and picks one of three faces. A tap
 * goes up to the window, which decides whether this card may open its popup. During a draw the
 * window calls Select and Unselect as the highlight moves, then LevelUp on the winner.
 */
namespace Brickvale.Game;

/// <summary>One perk's card: locked, not yet drawn, or owned. A tap on an owned one tells what it does.</summary>
internal sealed class PerkUi : CanvasComponent
{
    private PerkBase? _currentPerkBase;
    private int _currentLevel;

    public required Button Button { get; init; }

    public required TextLabel UnlockText { get; init; }

    public required KeyProgressUi KeyProgress { get; init; }

    public required TextLabel PerkCaption { get; init; }

    public required TextLabel PerkLevelText { get; init; }

    public required TextLabel PerkPopupDescripText { get; init; }

    public required Image PerkIcon { get; init; }

    public required SceneObject PopupGo { get; init; }

    public required SceneObject LockGo { get; init; }

    public required SceneObject UndefinedGo { get; init; }

    public required SceneObject EnabledGo { get; init; }

    public required SceneObject SelectionGo { get; init; }

    public required Curve ScaleOnLevelUpCurve { get; init; }

    public float ScaleOnLevelUpDuration { get; init; } = 2;

    public bool PopupShown { get; private set; }

    /// <summary>
    /// Gives -1 before Initialize. Perk ids are positive, so an unfilled card matches no perk when
    /// the window searches by id.
    /// </summary>
    public int PerkId => _currentPerkBase?.PerkId ?? -1;

    public string PerkName => _currentPerkBase is null ? "" : GetPerkName(_currentPerkBase.PerkCaption);

    public static string GetPerkName(string perkLocalizationName) => Localization.Translate(perkLocalizationName);

    public static string GetPerkDescription(string perkLocalizationDescription) => Localization.Translate(perkLocalizationDescription);

    public void Initialize(PerkBase perkBase, int level)
    {
        (_currentPerkBase, _currentLevel) = (perkBase, level);
        PopupGo.SetActive(PopupShown = false);
        // A perk at level 0 has nothing to tell yet, so its card takes no taps.
        Button.Interactable = level != 0;
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        if (_currentPerkBase is not { } perkBase) return;
        // The description is translated first, and the value for the current level then replaces
        // its {0}.
        PerkPopupDescripText.Text = perkBase.GetPerkDescription(GetPerkDescription(perkBase.Description), _currentLevel);
        PerkCaption.Text = PerkName;
        PerkIcon.Sprite = perkBase.Icon;
        int keys = PerksManager.Instance.GetKeysToUnlockPerk(PerkId);
        UnlockText.Text = $"<color=\"yellow\">{keys}</color><sprite name=\"Icon_Key_Gold\">\n{Localization.Translate("UI.Perks.Unlock")}";
        KeyProgress.ShowTowards(keys);
        // A saved level above the table also reads as the maximum. With four values the top level
        // is 3, so 3 and 5 both show the maximum text.
        PerkLevelText.Text = _currentLevel >= perkBase.GetMaxLevel()
            ? Localization.Translate("UI.Perks.MaxLevel")
            : Localization.Format("UI.Perks.Level", _currentLevel);

        // Exactly one of the three faces is active. The lock is tested first, so a perk short of
        // keys looks locked even if it has a level.
        bool unlocked = PerksManager.Instance.IsPerkUnlocked(PerkId);
        LockGo.SetActive(!unlocked);
        UndefinedGo.SetActive(unlocked && _currentLevel <= 0);
        EnabledGo.SetActive(unlocked && _currentLevel > 0);
    }

    public void OnClick() => Object.GetInParents<PerksUi>()!.TryShowPopup(this);

    public void ShowPopup()
    {
        Object.MoveToFront();
        // Stops a closing shrink that is still running, since its completion would switch the
        // reopened popup off.
        PopupGo.KillTweens();
        PopupGo.SetActive(PopupShown = true);
        PopupGo.SetScale(0);
        PopupGo.TweenScale(1, .5f).Ease(Ease.OutBack);
    }

    public void HidePopup()
    {
        // Cleared at once, not when the shrink ends, so the window already counts this popup as
        // closed.
        PopupShown = false;
        PopupGo.KillTweens();
        PopupGo.TweenScale(0, .25f).Ease(Ease.InBack).OnComplete(() => PopupGo.SetActive(false));
    }

    public void Select()
    {
        SelectionGo.SetActive(true);
        Object.SetScale(1.1f);
    }

    public void Unselect()
    {
        SelectionGo.SetActive(false);
        Object.SetScale(1);
    }

    public void LevelUp()
    {
        SelectionGo.SetActive(false);
        Object.KillTweens();
        Object.MoveToFront();
        // Unselect puts the scale back to 1 at the end. The window waits for this same duration
        // before it accepts input again.
        Object.TweenScale(1.5f, ScaleOnLevelUpDuration).Ease(ScaleOnLevelUpCurve).OnComplete(Unselect);
    }
}
