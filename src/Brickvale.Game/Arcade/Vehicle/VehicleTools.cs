/*
 * Takes health from each ungathered source in the trigger, in proportion to the time that passes.
 * Every such contact also restarts a short timer and has the vehicle show the source's tool. While
 * the timer runs, GatheringInProgress makes CharacterVehicle drive at its gathering speed and spin
 * the tool at its gathering rate.
 */
namespace Brickvale.Game;

/// <summary>Wears down every source that the front of the vehicle touches, with the tool that suits it.</summary>
internal sealed class VehicleTools : Component
{
    /// <summary>
    /// Seconds for which gathering lasts after a contact, so the state does not flicker between
    /// contacts.
    /// </summary>
    private const float GatheringRunOn = .1f;

    private CharacterVehicle _characterVehicle = null!;
    private float _gatheringTimer, _damageMultiplier = 1;

    /// <summary>Health taken per second of contact.</summary>
    public float Damage { get; init; } = 10;

    public required ChildTrigger ToolTrigger { get; init; }

    public bool GatheringInProgress => _gatheringTimer > 0;

    public void UpdateDamage() => _damageMultiplier = VehicleUpgrades.Power.Value(1);

    protected override void OnCreated() => _characterVehicle = Object.Get<CharacterVehicle>()!;

    protected override void OnEnabled()
    {
        Listen(InGameEvents.IdleArcadeUpgrade, UpdateDamage);
        ToolTrigger.Subscribe(OnContact, OnContact);
        UpdateDamage();
    }

    protected override void OnDisabled() => ToolTrigger.Unsubscribe(OnContact, OnContact);

    protected override void Update() => Countdown.Tick(ref _gatheringTimer);

    private void OnContact(Collider other)
    {
        if (!LayersManager.Instance.VehicleToolInteractive.Contains(other.Object.Layer)) return;
        if (other.Object.Get<SourceOfRes>() is not { Gathered: false } source) return;

        float perk = 1 + PerksManager.Instance.GetIdleArcadeResourceGatheringReduce();
        float gold = _characterVehicle.IsGolden ? IdleArcadeManager.Instance.GoldenVehiclePowerMultiplier : 1;
        var direction = (source.Position - ToolTrigger.Position).Flat().Normalized();
        // The factors multiply. With Damage 10, a perk of .5 and the others at 1, a step of .02 s
        // takes .02 * 1.5 * 10 = .3 health.
        source.TryGathering(Time.Delta * perk * gold * Damage * _damageMultiplier, direction, automative: false);
        _gatheringTimer = GatheringRunOn;
        _characterVehicle.TryChangeToolType(source.ToolType);
    }
}
