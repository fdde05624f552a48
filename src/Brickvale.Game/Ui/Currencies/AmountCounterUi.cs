namespace Brickvale.Game;

/// <summary>A counter that writes its amount in the short form, and only when that has changed.</summary>
internal abstract class AmountCounterUi : UIViewWrapper
{
    private BigInteger _currentMoney;

    public required TextLabel MoneyText { get; init; }

    public required RectObject MoneyParticleDestination { get; init; }

    protected abstract BigInteger Amount { get; }

    public void UpdateInfo()
    {
        if (Amount == _currentMoney) return;
        _currentMoney = Amount;
        MoneyText.Text = NumberProcessor.ProcessNumber(Amount);
    }
}
