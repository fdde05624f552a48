namespace Brickvale.Game;

// Paying for the area, step by step, while the vehicle stands on its pad.
internal sealed partial class IdleArcadeAreaBase
{
    private const float StepPause = .05f;

    /// <summary>Each step pays this fraction of what is left, and one more.</summary>
    private const int StepDivisor = 20;

    private float _spendingCooldownTimer;
    private bool _wasSpent;

    protected override void Update() => Countdown.Tick(ref _spendingCooldownTimer);

    private void OnSpendingTrigger(Collider other)
    {
        if (!IsUnlocked() || IsBuilt() || CharacterVehicle.Of(other) is not { } vehicle) return;
        if (PlayerData.Instance.IdleArcadeMoney <= 0) TryOfferCompletion();
        else if (_spendingCooldownTimer <= 0 && !vehicle.IsMoving) PayStep(vehicle);
    }

    private void OnSpendingTriggerExit(Collider other) => _wasSpent = false;

    private void PayStep(CharacterVehicle vehicle)
    {
        var data = PlayerData.Instance;
        int pay = (int)BigInteger.Min(Math.Max(GetRestMoneyToBuild(), 0) / StepDivisor + 1, data.IdleArcadeMoney);
        data.AddIdleArcadeMoney(-pay);
        Record.SpentMoney += pay;
        data.Save(false);
        UpdateInfo();
        ThrowMoney(vehicle.Position + Vector3.UnitY, pay);
        _spendingCooldownTimer = StepPause;
        _wasSpent = true;
        FinishIfPaid();
    }

    /// <summary>Only for show: the money has been taken already.</summary>
    private void ThrowMoney(Vector3 from, int amount)
    {
        var money = IdleArcadeManager.Instance.GetMoneyResource(from, Quaternion.Identity);
        money.SetMoneyAmount(amount);
        money.Collect();
        money.Object.TweenJump(AreaUi.Position, 4, .5f).OnComplete(money.Object.Destroy);
        OnPayFeedback?.Play();
    }

    private void TryOfferCompletion()
    {
        var manager = IdleArcadeManager.Instance;
        if (!_wasSpent || (float)GetRestMoneyToBuild() / GetMoneyToBuild() >= 1 - manager.MoneyRatioToShowCompleteBuilding) return;
        _wasSpent = false;
        Delay.Call(manager.DelayBeforeShowOfferForCompleting, ShowCompletionOffer).BoundTo(this);
    }

    // While the offer waited, money may have come in and finished the area, or the player may have left for the map.
    private void ShowCompletionOffer()
    {
        if (!IsBuilt() && IdleArcadeManager.IsInFront) GameManager.Instance.ShowCompleteBuildingAdOffer(AreaId);
    }

    private void OnTryCompleteBuilding(string areaId)
    {
        if (areaId != AreaId || IsBuilt()) return;
        Record.SpentMoney = GetMoneyToBuild();
        FinishIfPaid();
    }

    private void FinishIfPaid()
    {
        CheckBuilt();
        if (IsBuilt()) AppMetricaEvents.BuildArcadeArea(AreaId);
    }
}
