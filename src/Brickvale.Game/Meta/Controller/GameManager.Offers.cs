/*
 * Decides when a currency offer comes up and when the reward for a completed region may be shown.
 * Once a level is running, Update tries the region reward on each pass and the currency offer at
 * intervals of a little over CurrencyOfferCheckInterval. The type of an offer follows from the one
 * last saved in the player data, so that field alone holds the place in the rotation.
 */
using static Brickvale.Game.CurrencyOfferUi;

namespace Brickvale.Game;

internal sealed partial class GameManager
{
    private const float CurrencyOfferCheckInterval = 2;
    private const int FirstStageWithCurrencyOffers = 9;

    // Rewards are counted in tiles that they would buy.
    private const int RegionRewardInTiles = 4, MoneyOfferInTiles = 45;

    private float _lastCurrencyOfferTimeCheck;

    public float TimeBetweenShowingCurrencyOffers { get; init; } = 10;

    public float ShowTimeCurrencyOffers { get; init; } = 15;

    public bool NeedToShowCompleteRegionRewardUi { get; set; }

    /// <summary>A building's unlock window is on its way and goes first.</summary>
    public bool CantShowCompleteRegionRewardUi { get; set; }

    public Vector3 CompleteRegionParticlePosition { get; set; }

    /// <summary>
    /// The cast comes before the multiplication, so the product is a BigInteger and cannot
    /// overflow. At a tile cost of 200 the reward is 800.
    /// </summary>
    public static BigInteger GetRegionCompleteReward() => (BigInteger)Gameplay.GetTileCost() * RegionRewardInTiles;

    /// <summary>Money first, then the three currencies in turn.</summary>
    public static CurrencyOfferRewardType GetNextCurrencyOfferRewardType() => (CurrencyOfferRewardType)Player.LastCurrencyOfferType switch
    {
        CurrencyOfferRewardType.Money => CurrencyOfferRewardType.IdleArcade,
        CurrencyOfferRewardType.IdleArcade => CurrencyOfferRewardType.Perk,
        _ => CurrencyOfferRewardType.Money,
    };

    public static BigInteger GetNextCurrencyOfferReward(CurrencyOfferRewardType type) => type switch
    {
        CurrencyOfferRewardType.IdleArcade => Ui.IdleArcadePlayerUpgradesUi.GetMaxUpgradeCos(),
        CurrencyOfferRewardType.Perk => PerksManager.Instance.GetNextPerkCost(),
        _ => (BigInteger)Gameplay.GetTileCost() * MoneyOfferInTiles,
    };

    public void TryShowCurrencyOffer()
    {
        if (Player.TutorialStage < FirstStageWithCurrencyOffers || Ui.CurrencyOfferUi.IsShown) return;
        if (Time.Now - Player.LastCurrencyOfferTime <= TimeBetweenShowingCurrencyOffers) return;
        if (CurrentGameMode == GameMode.RomanticEvent) return;
        var type = GetNextCurrencyOfferRewardType();
        // Saved before the amount is known. If Money came last and IdleArcade is worth nothing,
        // the next check starts from IdleArcade and tries Perk; saved only after a showing, the
        // rotation would stick there.
        Player.LastCurrencyOfferType = (int)type;

        // With every vehicle upgrade bought there is no arcade money to offer; the next currency gets its turn instead.
        if (GetNextCurrencyOfferReward(type) is { Sign: > 0 } amount) Ui.CurrencyOfferUi.ShowView(type, amount, ShowTimeCurrencyOffers);
    }

    private void TryShowCompleteRegionRewardUi()
    {
        // While one of these conditions fails the request flag stays set, so the reward is put off
        // to a later Update and not lost.
        if (NeedToShowCompleteRegionRewardUi && !CantShowCompleteRegionRewardUi && !Ui.HubUnlockUi.IsShown && !Ui.ResourceUnlockUi.IsShown)
            ShowCompleteRegionRewardUi();
    }
}
