/*
 * Shows the reward growing hub by hub and, when the player continues, turns it into permanent
 * income. ShowView starts the count through ShowInformation, each hub shown adds one share to
 * _reward, and the continue button appears only when the count has finished. GoToNextLevel then
 * saves the income before it changes level.
 */
namespace Brickvale.Game;

/// <summary>Counts up what the hubs of a finished level will earn for good, and leads on to the next level.</summary>
internal sealed class CompleteLevelUi : UIViewWrapper
{
    private const float PermanentIncomeRatio = 2.2f;

    private int _reward;

    public required Button ContinueButton { get; init; }

    public required TextLabel BonusMoneyText { get; init; }

    public required BuildingCountUp CountUp { get; init; }

    public required FeedbackPlayer OpenFeedback { get; init; }

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        OpenFeedback.Play();
        ShowInformation();
    }

    public void ShowInformation()
    {
        ContinueButton.Object.SetActive(false);
        ContinueButton.EnableButton();
        SetReward(0);
        CountUp.Play(
            () => GameplayManager.Instance.GetAllProducingBuisinessHubs(),
            onCounted: _ => SetReward(SafeMath.Add(_reward, GetSharePerHub())),
            onFinished: () => ContinueButton.Object.SetActive(true));
    }

    public void GoToNextLevel()
    {
        // Disabling the button on the first press keeps a second one from adding the income again.
        if (!ContinueButton.Interactable) return;
        ContinueButton.DisableButton();
        var player = PlayerData.Instance;
        // Rounded up: a reward of 7 gives 15.4 and adds 16.
        player.PermanentIncome = SafeMath.Add(player.PermanentIncome, SafeMath.CeilToInt(_reward * PermanentIncomeRatio));
        player.Save(false);
        GameManager.Instance.GoToNextLevel();
    }

    private static int GetSharePerHub()
    {
        var gameplay = GameplayManager.Instance;
        // Summed as long so that many large incomes cannot overflow an int. The division drops the
        // remainder: an income of 100 over 3 hubs gives 33 each, 99 in total.
        long income = gameplay.GetAllProducingBuisinesses().Sum(building => (long)BuildingCountUp.IncomeOf(building));
        return SafeMath.ToInt(income / gameplay.GetAllProducingBuisinessHubs().Count);
    }

    private void SetReward(int reward)
    {
        _reward = reward;
        BonusMoneyText.Text = $"<color=yellow>{MoneyReward.Describe(reward)}</color><size=60%>{ScriptLocalization.UI_LevelComplete_Unit}";
    }
}
