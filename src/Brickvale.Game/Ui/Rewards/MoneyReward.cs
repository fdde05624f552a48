namespace Brickvale.Game;

/// <summary>How every window words an amount of money and hands it over.</summary>
internal static class MoneyReward
{
    public const string CoinIcon = "<sprite name=\"CoinIcon_BlackOutline\">";

    /// <summary>How long coins take to reach their counter, in real time.</summary>
    public const float FlightSeconds = .8f;

    public static string Describe(BigInteger amount) => $"+{NumberProcessor.ProcessNumber(amount)}{CoinIcon}";

    /// <summary>Sends coins to the currency bar and adds the money as they land, whatever has become of the window by then.</summary>
    public static void Pay(BigInteger amount, SceneObject from)
    {
        CoinsUiParticleSystem.Instance.StartParticles(
            from.Position.XY(), UIManager.Instance.CurrenciesUi.MoneyParticleDestination.Position.XY());
        Delay.Call(FlightSeconds, () => PlayerData.Instance.AddMoney(amount));
    }
}
