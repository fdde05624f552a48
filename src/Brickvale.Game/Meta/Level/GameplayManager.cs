namespace Brickvale.Game;

// PENDING
internal sealed class GameplayManager : Singleton<GameplayManager>
{
    public bool DisableOpenTilesForThisTouch { get; set; }

    public int LevelId => 1;

    public bool LevelCanBeCompleted => false;

    public void InitializeLevel(LevelInfo levelInfo, Action onLevelInitialized) => onLevelInitialized();

    public void DeinitializeLevel() { }

    public BigInteger GetAverageIncomePerSecond() => 0;

    public int GetTileCost(int regionId = 0) => 10;

    public bool CanShowBoostsUi() => false;

    public bool CanShowMetaCurrency() => true;

    public Vector3 GetCurrentRegionCenterPosition() => default;

    public void ShowCanCompleteLevel() { }

    public void CompleteLevel(Vector3 cameraEndPosition, float cameraEndZoom, CameraPinch pinch) { }

    public void OpenAllRegion() { }

    public void UnlockAllButOneInLevel() { }

    public void UnlockAllButOneInCurrentCountry() { }

    public void TryShowInterstitialAds() { }

    public IReadOnlyList<BigInteger> GetSafeRewards() => [GetTileCost(), GetTileCost()];
}
