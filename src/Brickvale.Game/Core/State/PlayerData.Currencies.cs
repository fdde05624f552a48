namespace Brickvale.Game;

// A negative amount spends. Nothing here checks that the player can afford it: callers do.
internal sealed partial class PlayerData
{
    private const float MoneyEventInterval = .3f, MoneyEventDelay = .1f;

    private Routine? _moneyChangeCorotine;
    private float _lastMoneyChangedEventTime;
    private float _timeToMoneyChangedEvent;

    public void AddMoney(int count) => AddMoney(new BigInteger(count));

    public void AddMoney(BigInteger count)
    {
        Money += count;
        Save();
        SendMoneyChangedEvent();
    }

    public void AddIdleArcadeMoney(BigInteger count)
    {
        IdleArcadeMoney += count;
        Save();
        EventBus.Raise(InGameEvents.IdleArcadeMoneyChanged);
    }

    public void AddPerkMoney(BigInteger count)
    {
        PerkMoney += count;
        Save();
        EventBus.Raise(InGameEvents.PerkMoneyChanged);
    }

    public void AddSkipits(int count)
    {
        Skipits = SafeMath.Add(Skipits, count);
        Save(force: true);
        EventBus.Raise(InGameEvents.SkipitsCountChanged);
    }

    // Income arrives many times a second and every price on the screen listens, so changes in quick succession are announced as one.
    private void SendMoneyChangedEvent()
    {
        if (Time.Now - _lastMoneyChangedEventTime >= MoneyEventInterval)
        {
            SendMoneyChangedEventInternal();
            return;
        }
        _timeToMoneyChangedEvent = Time.Now + MoneyEventDelay;
        if (_moneyChangeCorotine is not { IsRunning: true })
            _moneyChangeCorotine = CoroutineHandler.StartStaticCoroutine(MoneyChangedCoroutine());
    }

    private IEnumerator<Wait> MoneyChangedCoroutine()
    {
        while (Time.Now < _timeToMoneyChangedEvent) yield return Wait.NextFrame;
        SendMoneyChangedEventInternal();
    }

    // The books are closed before the raise, so that money which a handler adds gets an announcement of its own.
    private void SendMoneyChangedEventInternal()
    {
        _lastMoneyChangedEventTime = Time.Now;
        CoroutineHandler.StopStaticCoroutine(_moneyChangeCorotine);
        EventBus.Raise(InGameEvents.OnMoneyChanged);
    }
}
