/*
 * Shows up to five currencies and refreshes their texts from PlayerData when one of its events
 * arrives. UpdateVisual chooses which groups are active, while UpdateInfo covers the texts of
 * hidden groups too, so neither depends on the other. OnEnabled subscribes and then runs both,
 * which brings the bar up to date and restores the last selection after it was switched off.
 */
namespace Brickvale.Game;

/// <summary>The currency bar along the top of the map and the arcade, and where rewards fly to.</summary>
internal sealed class CurrenciesUi : UIViewWrapper
{
    private const string PerSecond = "<space=0.1em>/<size=90%><space=0.1em>s";

    private BigInteger _currentMoney;
    private CurrenciesVisual _currentVisual = CurrenciesVisual.All;

    /// <summary>
    /// One bit per group, so All is 1 + 2 + 4 + 8 + 16 = 31; a further group would take the next
    /// bit, 32, and raise All to 63.
    /// </summary>
    [Flags]
    public enum CurrenciesVisual
    {
        None = 0,
        Money = 1,
        Keys = 2,
        Skipits = 4,
        IdleArcadeMoney = 8,
        PerkCurrency = 16,
        All = 31,
    }

    public required CanvasGroup MoneyGroup { get; init; }

    public required TextLabel MoneyText { get; init; }

    public required RectObject MoneyParticleDestination { get; init; }

    public required TextLabel MoneyPerSecondText { get; init; }

    public required CanvasGroup PerkCurrencyGroup { get; init; }

    public required TextLabel PerkCurrencyText { get; init; }

    public required RectObject PerksMoneyParticleDestination { get; init; }

    public required CanvasGroup KeysGroup { get; init; }

    public required TextLabel KeysText { get; init; }

    public required RectObject KeysParticleDestination { get; init; }

    public required CanvasGroup SkipitsGroup { get; init; }

    public required RectObject SkipitsParticleDestination { get; init; }

    public required TextLabel SkipitsText { get; init; }

    public required CanvasGroup IdleArcadeMoneyGroup { get; init; }

    public required RectObject IdleArcadeParticleDestination { get; init; }

    public required TextLabel IdleArcadeMoneyText { get; init; }

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        UpdateInfo();
    }

    public void UpdateVisual(CurrenciesVisual visual)
    {
        _currentVisual = visual;
        // For example, Money | Keys is 3, which turns the first two groups on and the other three
        // off.
        MoneyGroup.Object.SetActive(visual.HasFlag(CurrenciesVisual.Money));
        KeysGroup.Object.SetActive(visual.HasFlag(CurrenciesVisual.Keys));
        SkipitsGroup.Object.SetActive(visual.HasFlag(CurrenciesVisual.Skipits));
        IdleArcadeMoneyGroup.Object.SetActive(visual.HasFlag(CurrenciesVisual.IdleArcadeMoney));
        PerkCurrencyGroup.Object.SetActive(visual.HasFlag(CurrenciesVisual.PerkCurrency));
    }

    public void UpdateInfo()
    {
        var player = PlayerData.Instance;
        // Income is written together with the balance, so to renew the income alone _currentMoney
        // must first be reset, as the LevelInitialized handler does.
        if (player.Money != _currentMoney)
        {
            _currentMoney = player.Money;
            MoneyText.Text = NumberProcessor.ProcessNumber(player.Money);
            MoneyPerSecondText.Text = NumberProcessor.ProcessNumber(GameManager.Instance.ProducingCost) + PerSecond;
        }
        KeysText.Text = $"{Counters.Keys()}";
        SkipitsText.Text = $"{player.Skipits}";
        IdleArcadeMoneyText.Text = $"{player.IdleArcadeMoney}";
        PerkCurrencyText.Text = NumberProcessor.ProcessNumber(player.PerkMoney);
    }

    protected override void OnEnabled()
    {
        Listen(InGameEvents.OnMoneyChanged, UpdateInfo);
        // KeyParticle raises this 1.5 seconds after a key sets off, and KeysParticleSystem does so
        // after the same time when no key is free.
        Listen(InGameEvents.KeyArrived, UpdateInfo);
        Listen(InGameEvents.SkipitsCountChanged, () => UpdateAndPop(SkipitsParticleDestination));
        Listen(InGameEvents.IdleArcadeMoneyChanged, () => UpdateAndPop(IdleArcadeParticleDestination));
        Listen(InGameEvents.LevelInitialized, () =>
        {
            // The income is known only now, and on a quiet map the money may not change for a while.
            _currentMoney = -1;
            // Against -1 even an unchanged balance of 500 counts as new, so both money texts are
            // written.
            UpdateInfo();
        });
        UpdateInfo();
        UpdateVisual(_currentVisual);
    }

    /// <summary>
    /// Pop restarts the icon from scale 1, so changes in quick succession do not add up.
    /// </summary>
    private void UpdateAndPop(RectObject icon)
    {
        UpdateInfo();
        Counters.Pop(icon);
    }
}
