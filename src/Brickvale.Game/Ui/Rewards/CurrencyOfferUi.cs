namespace Brickvale.Game;

// PENDING
internal sealed class CurrencyOfferUi : UIViewWrapper
{
    public enum CurrencyOfferRewardType { Money, IdleArcade, Perk }

    public void ShowView(CurrencyOfferRewardType rewardType, BigInteger reward, float showTime, bool force = false) { }
}
