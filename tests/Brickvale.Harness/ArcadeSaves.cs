namespace Brickvale.Harness;

/// <summary>Shortcuts for arranging a save in which the arcade has come some way.</summary>
internal static class ArcadeSaves
{
    /// <summary>Keys count on all levels, so those given here come from one that is never loaded and the map stays untouched.</summary>
    private const int ElsewhereLevel = 99;

    public static readonly string[] Workshops = ["sawmill_1", "jamworks_1", "dairy_1", "bakery_1"],
        Stations = ["station_wood", "station_berries", "station_whey"];

    extension(PlayerData player)
    {
        public PlayerData WithEverythingBuilt() =>
            player.WithKeysFor("bakery_1").WithPaidAreas([.. Workshops, .. Stations, "berries", "whey", "order_1", "order_2", "order_3", "order_4"]);

        public PlayerData WithKeys(int keys)
        {
            for (int region = 1; region <= keys; region++) player.CompleteRegion(ElsewhereLevel, region);
            return player;
        }

        /// <summary>Just enough keys to unlock an area or an order spot.</summary>
        public PlayerData WithKeysFor(string areaId) => player.WithKeys(BalanceTables.Build().GetIdleArcadeKeyCost(areaId));

        /// <summary>The areas will be built as the arcade loads, and the tour will leave them out.</summary>
        public PlayerData WithPaidAreas(params string[] areaIds)
        {
            foreach (var area in areaIds.Select(player.GetAreaData)) (area.Shown, area.SpentMoney) = (true, int.MaxValue);
            return player;
        }

        public PlayerData WithOrder(int spot, params (string ResourceId, int Asked, int Delivered)[] slots)
        {
            player.GetAreaData($"order_{spot}").Shown = true;
            player.AddOrder([.. slots.Select(slot => new ResourceIncomeInfo(slot.ResourceId, slot.Asked))], spot - 1);
            foreach (var (resourceId, _, delivered) in slots)
            {
                player.IdleArcadeResourcesUnlocked.AddIfNotExist(resourceId);
                player.SetResourceToStorage($"order_{spot}", resourceId, delivered);
            }
            return player;
        }
    }
}
