/*
 * Runs the perks window: it fills the cards, sells levels and plays the draw. A purchase takes the
 * price first, then starts a routine that moves a highlight over the perks that can still gain a
 * level, and the card it stops on gets the level. While that routine runs, _choosing blocks
 * closing, popups and further purchases. Change events keep the cards, the balance and the button
 * current.
 */
namespace Brickvale.Game;

/// <summary>Where perk levels are bought. The player pays, and a roulette picks the perk.</summary>
internal sealed class PerksUi : UIViewWrapper
{
    private const string Crystal = "<sprite name=\"HC_CurrencyCrystal\">";
    private const float InterstitialInterval = 5, HighlightTime = .15f;
    private const int LastStageWithoutInterstitials = 5, Redraws = 10;

    private bool _choosing;
    private float _nextCheckTime;

    public required TextLabel MoneyText { get; init; }

    /// <summary>One for each of the manager's perks, in the same order.</summary>
    public required IReadOnlyList<PerkUi> Perks { get; init; }

    public required FeedbackPlayer OnUnlockFeedback { get; init; }

    public required FeedbackPlayer OnSelectFeedback { get; init; }

    public required Button BuyNewPerkButton { get; init; }

    public required TextLabel CostText { get; init; }

    public float ChoosingTime { get; init; } = 3;

    public bool CanShowPopup => !_choosing;

    private static PerksManager Manager => PerksManager.Instance;

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        // Restarts the wait, so the first interstitial is tried no sooner than 5 seconds after the
        // window opens.
        _nextCheckTime = Time.Now + InterstitialInterval;
        UpdateInformation();
    }

    public void OnCloseButton()
    {
        if (!_choosing) GameManager.Instance.HidePerksUiOffer();
    }

    public void OnBuyPerkButton()
    {
        if (_choosing || !Manager.CanBuyPerkNow()) return;
        // The price depends on the levels owned, so it is read here, before the draw adds one.
        PlayerData.Instance.AddPerkMoney(-Manager.GetNextPerkCost());
        HidePopups();
        StartRoutine(ChoosingNewPerk());
        UpdateButton();
    }

    public void TryShowPopup(PerkUi perkUi)
    {
        // Popups stay shut during a draw. A tap on a card whose popup is already open leaves it
        // open.
        if (!CanShowPopup || perkUi.PopupShown) return;
        HidePopups();
        perkUi.ShowPopup();
    }

    public void UpdateInformation()
    {
        var perks = Manager.GetCurrentPerks();
        foreach (var (i, row) in Perks.Index())
        {
            // Cards beyond the number of perks are hidden and keep their old content.
            row.Object.SetActive(i < perks.Count);
            if (i < perks.Count) row.Initialize(perks[i].Perk, perks[i].Level);
        }
        UpdateMoney();
        UpdateButton();
    }

    protected override void OnEnabled()
    {
        Listen(InGameEvents.PerkLevelChanged, UpdateInformation);
        Listen(InGameEvents.PerkMoneyChanged, () =>
        {
            // A hidden window can skip this, because ShowView refreshes everything.
            if (!IsShown) return;
            UpdateButton();
            UpdateMoney();
        });
    }

    protected override void Update()
    {
        base.Update();
        // Stages up to 5 show no interstitials; they start with stage 6.
        if (!IsShown || Time.Now < _nextCheckTime || PlayerData.Instance.TutorialStage <= LastStageWithoutInterstitials) return;
        GameplayManager.Instance.TryShowInterstitialAds();
        _nextCheckTime = Time.Now + InterstitialInterval;
    }

    protected override void OnBackButton() => OnCloseButton();

    private void UpdateMoney() => MoneyText.Text = $"{Crystal}{PlayerData.Instance.PerkMoney}";

    private void UpdateButton()
    {
        // The button disappears when no unlocked perk can rise, but only goes inactive when money
        // is short or a draw is running.
        BuyNewPerkButton.Object.SetActive(Manager.HasPerkToBuy());
        BuyNewPerkButton.Interactable = !_choosing && Manager.HasMoneyToBuyPerk();
        CostText.Text = $"{Crystal}{GameplayManager.Instance.GetNextPerkCost()}";
    }

    /// <summary>
    /// Each perk that can be drawn needs a filled card, as First throws when none matches.
    /// </summary>
    private PerkUi RowOf(PerksManager.PerkInfo info) => Perks.First(row => row.PerkId == info.Perk.PerkId);

    private void HidePopups()
    {
        foreach (var row in Perks.Where(row => row.PopupShown)) row.HidePopup();
    }

    private IEnumerator<Wait> ChoosingNewPerk()
    {
        _choosing = true;
        var candidates = Manager.GetCurrentPerks().Where(Manager.CanGainLevel).Select(RowOf).ToList();
        PerkUi? pick = null;
        // With the default 3 seconds, elapsed runs from .1 to 2.95 in steps of .15. That makes 20
        // highlights, and the last one is the winner.
        for (float elapsed = .1f; elapsed < ChoosingTime; elapsed += HighlightTime)
        {
            var next = candidates.GetRandomElement();
            // Draws again so that the highlight visibly moves. The limit of 10 matters when only
            // one candidate is left, since it would otherwise loop forever.
            for (int redraw = 0; redraw < Redraws && next == pick; redraw++) next = candidates.GetRandomElement();
            pick?.Unselect();
            pick = next;
            pick.Select();
            OnSelectFeedback.Play();
            yield return Wait.Seconds(HighlightTime);
        }

        // No card is picked if ChoosingTime is .1 or less, as the loop then never runs.
        if (pick is not null)
        {
            // Comes before the event is sent, so that the reported total is read after the level
            // is added.
            PlayerData.Instance.AddPerkLevel(pick.PerkId);
            AppMetricaEvents.SendPerkUnlockEvent(pick.PerkId, pick.PerkName, Manager.GetPerksLevelsCount());
            pick.LevelUp();
            OnUnlockFeedback.PlayAt(pick.Position);
            yield return Wait.Seconds(pick.ScaleOnLevelUpDuration);
        }
        _choosing = false;
        // Clearing _choosing raises no event, so the button has to be refreshed by hand to become
        // usable again.
        UpdateButton();
    }
}
