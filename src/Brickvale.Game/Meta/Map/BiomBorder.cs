namespace Brickvale.Game;

/// <summary>The outline of a biome group, shown until the player reaches that group.</summary>
internal sealed class BiomBorder : Component
{
    public required int BiomIndex { get; init; }

    public required LineRenderer LineRenderer { get; init; }

    protected override void OnEnabled()
    {
        Listen(InGameEvents.OnRegionOpen, ShowUntilReached);
        Listen(InGameEvents.OnRegionCompleted, ShowUntilReached);

        // At level start the regions are announced before their saved tiles are open.
        Listen(InGameEvents.LevelInitialized, ShowUntilReached);
    }

    private void ShowUntilReached() => LineRenderer.Enabled = !GameplayManager.Instance.BiomIsOpenedByBiomIndex(BiomIndex);
}
