namespace Brickvale.Game;

/// <summary>A money counter that stands by itself.</summary>
internal sealed class MoneyUi : AmountCounterUi
{
    protected override BigInteger Amount => PlayerData.Instance.Money;

    protected override void OnEnabled()
    {
        Listen(InGameEvents.OnMoneyChanged, UpdateInfo);
        UpdateInfo();
    }
}
