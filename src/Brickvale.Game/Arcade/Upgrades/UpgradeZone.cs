namespace Brickvale.Game;

/// <summary>
/// A place that opens a sheet of upgrades when the vehicle stops on it, and closes it when the vehicle leaves. A sheet that the player
/// has closed stays closed until the next visit.
/// </summary>
internal abstract class UpgradeZone : Component
{
    private bool _uiOpened;

    public required ChildTrigger InteractionTrigger { get; init; }

    protected abstract ArcadeUpgradesUi Sheet { get; }

    public void OpenUpgradesUi()
    {
        _uiOpened = true;
        if (!Sheet.IsShown) ShowSheet();
    }

    public void CloseUpgradesUi()
    {
        _uiOpened = false;
        Sheet.HideView();
    }

    protected virtual void ShowSheet() => Sheet.ShowView();

    protected override void OnEnabled() => InteractionTrigger.Subscribe(OnInside, OnInside, OnLeft);

    protected override void OnDisabled() => InteractionTrigger.Unsubscribe(OnInside, OnInside, OnLeft);

    private void OnInside(Collider other)
    {
        if (!_uiOpened && IdleArcadeManager.IsInFront && CharacterVehicle.Of(other) is { IsMoving: false }) OpenUpgradesUi();
    }

    private void OnLeft(Collider other)
    {
        if (CharacterVehicle.Of(other) is not null) CloseUpgradesUi();
    }
}
