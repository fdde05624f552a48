/*
 * Times three offers with countdowns that Update ticks: the golden vehicle, the X2 bonus and the
 * completing of an order. A golden collectible is dropped when its cooldown is over;
 * StartGoldenVehicle then begins the golden time, whose end starts the cooldown again, while
 * SkipGoldenVehicle starts it directly. For the other two this code only answers whether they may
 * be shown, and restarts their cooldowns through ClearX2BonusCooldown and the event for a closed
 * order offer.
 */
namespace Brickvale.Game;

// The timed offers. Their clocks also run while another mode is shown.
internal sealed partial class IdleArcadeManager
{
    private const int TutorialStageForGoldenVehicle = 6, TutorialStageForX2Bonus = 8;

    private float _goldenVehicleCooldownTimer, _x2BonusCooldownTimer, _canCompleteOfferOrderTimer, _goldenVehicleTimer;
    private GoldenVehicleOffer? _currentGoldenVehicleOffer;

    public float X2BonusTimeAfterStart { get; init; } = 30;

    public float X2BonusOfferCooldownTime { get; init; } = 120;

    public float GoldenVehicleTimeAfterStart { get; init; } = 30;

    public float GoldenVehicleOfferCooldownTime { get; init; } = 120;

    public float GoldenVehicleTime { get; init; } = 30;

    public float CooldownForCompleteOrderOffer { get; init; } = 30;

    public required Template<GoldenVehicleOffer> GoldenVehicleOfferPrefab { get; init; }

    /// <summary>The seconds for which the vehicle stays golden.</summary>
    public float GoldenVehicleTimer => _goldenVehicleTimer;

    public bool IsGoldenVehicle => _goldenVehicleTimer > 0;

    public bool CanShowCompleteOrderOffer() => _canCompleteOfferOrderTimer <= 0;

    public bool CanShowX2BonusOffer() => PlayerData.Instance.TutorialStage >= TutorialStageForX2Bonus && _x2BonusCooldownTimer <= 0;

    /// <summary>Starts the full cooldown anew.</summary>
    public void ClearX2BonusCooldown() => _x2BonusCooldownTimer = X2BonusOfferCooldownTime;

    /// <summary>Throws the golden collectible from a depleted source towards the vehicle, if one is due.</summary>
    public void TryDropGoldenVehicleOffer(Vector3 pos)
    {
        // A collectible still lying in the world blocks the next; once it is no longer alive,
        // another may drop.
        if (PlayerData.Instance.TutorialStage < TutorialStageForGoldenVehicle || _currentGoldenVehicleOffer is { IsAlive: true }) return;
        if (_goldenVehicleCooldownTimer > 0 || IsGoldenVehicle) return;

        _currentGoldenVehicleOffer = GoldenVehicleOfferPrefab.Spawn(pos, parent: LooseItems);
        // Aims at the vehicle, turned by up to 15 degrees to either side.
        var direction = Rotations.Euler(0, Rng.Range(-15f, 15f), 0).Rotate((CharacterVehicle.Position - pos).Normalized());

        // One that landed behind a fence could never be collected, and would block every later one.
        float distance = CharacterVehicle.FreeDistance(pos, direction, Rng.Range(6f, 10f));
        _currentGoldenVehicleOffer.Drop(pos + direction * distance);
    }

    public void SkipGoldenVehicle() => _goldenVehicleCooldownTimer = GoldenVehicleOfferCooldownTime;

    public void StartGoldenVehicle()
    {
        // Set, not added: a second start with 10 s left gives 30 s, not 40.
        _goldenVehicleTimer = GoldenVehicleTime;
        CharacterVehicle.StartGoldVehicle();
        UIManager.Instance.GoldOfferTimerUi.ShowView();
    }

    protected override void OnEnabled() => Listen<bool>(InGameEvents.CompleteOrderOfferWasClosed, OnCompleteOrderOfferClosed);

    protected override void Update()
    {
        Countdown.Tick(ref _goldenVehicleCooldownTimer);
        Countdown.Tick(ref _x2BonusCooldownTimer);
        Countdown.Tick(ref _canCompleteOfferOrderTimer);
        // EndGoldenVehicle restarts the cooldown, so this relies on Tick answering true only when
        // the time runs out, not in each frame at zero.
        if (Countdown.Tick(ref _goldenVehicleTimer)) EndGoldenVehicle();
    }

    private void OnCompleteOrderOfferClosed(bool accepted) =>
        _canCompleteOfferOrderTimer = accepted ? CooldownForCompleteOrderOffer / 2 : CooldownForCompleteOrderOffer;

    private void EndGoldenVehicle()
    {
        // Needed when ResetOffers ends the golden time early: a timer left running would keep
        // IsGoldenVehicle true.
        _goldenVehicleTimer = 0;
        _goldenVehicleCooldownTimer = GoldenVehicleOfferCooldownTime;
        CharacterVehicle.EndGoldVehicle();
        UIManager.Instance.GoldOfferTimerUi.HideView();
    }

    private void ResetOffers()
    {
        // Must come before StartCooldowns, which replaces the full cooldown set here (120 s by
        // default) with the shorter one for a start (30 s).
        if (IsGoldenVehicle) EndGoldenVehicle();
        StartCooldowns();
    }

    /// <summary>
    /// The order offer gets 0, so it may be shown at once, while the other two wait.
    /// </summary>
    private void StartCooldowns() =>
        (_goldenVehicleCooldownTimer, _x2BonusCooldownTimer, _canCompleteOfferOrderTimer) =
            (GoldenVehicleTimeAfterStart, X2BonusTimeAfterStart, 0);
}
