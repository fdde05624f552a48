/*
 * Turns the boost seconds held in the player data into factors for speed and income. The Add
 * methods lengthen a boost and HandleBoosts runs both down. OnProducingCostRecalc is raised on an
 * addition and on an ending, which makes GameManager work out the average income anew.
 */
namespace Brickvale.Game;

// The speed boost and the income boost, which count down in game time.
internal sealed partial class GameplayManager
{
    private const int RegionsBeforeBoosts = 4;

    /// <summary>
    /// The reciprocal of the multiplier, unlike the income ratio: a multiplier of 2.0 gives 0.5.
    /// </summary>
    public float GetSpeedBoostRatio() => Player.SpeedBoostSeconds > 0 ? 1 / GameplaySettings.SpeedMultiplierWhileBoost : 1;

    public float GetProducingCostBoostRatio() => Player.IncomeBoostSeconds > 0 ? GameplaySettings.IncomeMultiplierWhileBoost : 1;

    public bool CanShowBoostsUi() =>
        Player.SpeedBoostSeconds > 0 || Player.IncomeBoostSeconds > 0 || _openedRegions.Count > RegionsBeforeBoosts;

    public void AddSpeedBoost(float time)
    {
        Player.SpeedBoostSeconds += time;
        EventBus.Raise(InGameEvents.OnProducingCostRecalc);
    }

    public void AddIncomeBoost(float time)
    {
        Player.IncomeBoostSeconds += time;
        EventBus.Raise(InGameEvents.OnProducingCostRecalc);
    }

    public void HandleBoosts(float deltaTime)
    {
        // Tested before the subtraction, since afterwards an ended boost looks like one that never
        // ran. With .01 seconds left and a step of .02 it is true; the next call finds 0 and stays
        // quiet.
        bool ended = EndsNow(Player.IncomeBoostSeconds) || EndsNow(Player.SpeedBoostSeconds);
        Player.IncomeBoostSeconds = Math.Max(0, Player.IncomeBoostSeconds - deltaTime);
        Player.SpeedBoostSeconds = Math.Max(0, Player.SpeedBoostSeconds - deltaTime);
        if (ended) EventBus.Raise(InGameEvents.OnProducingCostRecalc);

        bool EndsNow(float seconds) => seconds > 0 && seconds <= deltaTime;
    }

    private void OfferBoosts()
    {
        var boosts = UIManager.Instance.BoostsUi;
        if (Game.CurrentGameMode == GameMode.Idle && !boosts.IsShown && CanShowBoostsUi()) boosts.ShowView();
    }
}
