namespace Brickvale.Game;

/// <summary>A button that is there while any region is frozen, and takes the camera to it.</summary>
internal sealed class FreezingHelperUi : UIViewWrapper
{
    public required Button ShowHelperButton { get; init; }

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        UpdateInformation();
    }

    public void OnFreezingHelperClick()
    {
        var gameplay = GameplayManager.Instance;
        gameplay.MoveCameraToShow(gameplay.GetCenterOfRegion(FreezingManager.Instance.FrozenTiles.Keys.FirstOrDefault()));
    }

    protected override void OnEnabled() => Listen(InGameEvents.FrozenObjectsChanged, UpdateInformation);

    private void UpdateInformation() => ShowHelperButton.Object.SetActive(FreezingManager.Instance.FrozenTiles.Count > 0);
}
