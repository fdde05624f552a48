/*
 * Prepares arcade games for tests and offers short ways to fill a save and to read the load. Start
 * applies its changes to the save before the switch to the arcade, so the scene is entered with
 * them in place.
 */
namespace Brickvale.Tests;

/// <summary>Starts games that are already in the arcade, with all three fields open.</summary>
internal static class ArcadeRun
{
    public static IdleArcadeManager Manager => IdleArcadeManager.Instance;

    public static GameRun Start(Action<PlayerData>? arrange = null)
    {
        var game = GameRun.Start(player =>
        {
            // The fields are opened first, so arrange sees them open and has the last word.
            GameRun.OpenFields(player);
            arrange?.Invoke(player);
        });
        game.SwitchToArcade();
        return game;
    }

    extension(PlayerData player)
    {
        // Adds to the saved load and does not replace what is there.
        public void Carry(params (string Id, int Count)[] load) => player.IdleArcadePlayerInventoryData.AddRange(
            load.Select(kind => new PlayerData.StorageResourceData { ResourceId = kind.Id, Count = kind.Count }));

        // Writes to the entry in the save directly, so no price is paid.
        public void SetLevel(ArcadeUpgrade upgrade, int level) => player.GetArcadeUpgradeData(upgrade.AreaId, upgrade.Type).Level = level;
    }

    /// <summary>The load as "wood 3, berries 2".</summary>
    public static string LoadText() =>
        string.Join(", ", GameRun.Load.GetCurrentResources().Select(kind => $"{kind.ResourceId} {kind.CurrentCount}"));

    public static List<ResourceBase> LooseItems() => Manager.LooseItems.GetAllInChildren<ResourceBase>();
}
