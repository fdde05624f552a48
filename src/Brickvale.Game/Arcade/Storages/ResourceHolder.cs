/*
 * Connects an income and an outcome trigger to handlers that subclasses supply, and decides which
 * visitors those handlers may deal with. Enabling subscribes the handlers and disabling takes the
 * same ones off again. A handler passes its collider to LoadOf, which yields the visitor's
 * inventory, or null when the visitor is not admitted.
 */
namespace Brickvale.Game;

/// <summary>A place with a zone in which it takes items from visitors and a zone in which it hands items to them.</summary>
internal abstract class ResourceHolder : Component
{
    [Flags]
    public enum WhoCanInteract
    {
        None = 0,
        Automation = 1,
        Player = 2,
        All = Automation | Player,
    }

    public WhoCanInteract IncomeInteraction { get; init; }

    public WhoCanInteract OutcomeInteraction { get; init; }

    public ChildTrigger? IncomeTrigger { get; init; }

    public ChildTrigger? OutcomeTrigger { get; init; }

    /// <summary>
    /// Null when nobody may interact or no trigger is set, so subscribing and unsubscribing both
    /// skip the zone.
    /// </summary>
    private ChildTrigger? IncomeZone => IncomeInteraction == WhoCanInteract.None ? null : IncomeTrigger;

    private ChildTrigger? OutcomeZone => OutcomeInteraction == WhoCanInteract.None ? null : OutcomeTrigger;

    public abstract List<ResourceIncomeInfo> GetIncomeInfo();

    /// <summary>The load of a visitor who may use a zone.</summary>
    protected static InventoryBase? LoadOf(Collider visitor, WhoCanInteract allowed)
    {
        var layers = LayersManager.Instance;
        // One matching flag and layer is enough: under All either kind of visitor passes, while
        // under Player one that is only on an automation layer gets null.
        bool counts = (allowed.HasFlag(WhoCanInteract.Automation) && layers.AutomationVehicleMask.Contains(visitor.Object.Layer))
            || (allowed.HasFlag(WhoCanInteract.Player) && layers.CharacterMask.Contains(visitor.Object.Layer));
        return counts ? visitor.Object.GetInParents<InventoryBase>() : null;
    }

    protected override void OnEnabled()
    {
        IncomeZone?.Subscribe(OnIncomeCollide, OnIncomeCollide, TriggerExit);
        OutcomeZone?.Subscribe(OnOutcomeCollide, OnOutcomeCollide);
    }

    protected override void OnDisabled()
    {
        IncomeZone?.Unsubscribe(OnIncomeCollide, OnIncomeCollide, TriggerExit);
        OutcomeZone?.Unsubscribe(OnOutcomeCollide, OnOutcomeCollide);
    }

    protected abstract void TriggerExit(Collider other);

    protected abstract void OnIncomeCollide(Collider other);

    protected abstract void OnOutcomeCollide(Collider other);
}
