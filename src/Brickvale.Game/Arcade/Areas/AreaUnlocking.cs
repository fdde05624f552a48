namespace Brickvale.Game;

/// <summary>The key gate that areas and order spots share.</summary>
internal static class AreaUnlocking
{
    /// <summary>Unlocks a locked area whose key cost the player has reached, and says whether it did.</summary>
    public static bool TryUnlock(string areaId)
    {
        var data = PlayerData.Instance;
        int keyCost = BalanceManager.Instance.GetIdleArcadeKeyCost(areaId);
        if (data.GetAreaData(areaId).Unlocked || data.GetCompletedRegionsCount() < keyCost) return false;
        data.UnlockAreaData(areaId);
        return true;
    }
}
