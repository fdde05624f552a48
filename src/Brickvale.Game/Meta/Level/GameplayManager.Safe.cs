/*
 * HandleSafeBalloons counts a timer down while the game is idle and spawns a safe when it has run
 * out; GetSafeReward opens that safe. _currentFloatingSafe links the two: while it is alive, the
 * timer stands still and no other safe appears.
 */
namespace Brickvale.Game;

// The safe that floats in on balloons from time to time.
internal sealed partial class GameplayManager
{
    private const int RegionsBeforeSafes = 4;
    private const float MinSafeDistance = 8, MaxSafeDistance = 10, SafeCameraTripTime = .5f;

    private SafeOnBalloons? _currentFloatingSafe;
    private float _safeBalloonsTimer;
    private int _safeBalloonsCount;

    public required Template<SafeOnBalloons> FloatingSafePrefab { get; init; }

    public required Template<SafeOnBalloons> FloatingAdSafePrefab { get; init; }

    /// <summary>The big reward, in tile prices.</summary>
    public int SafeRewardMultiplier { get; init; } = 10;

    public float SafeBalloonsCooldown { get; init; } = 240;

    /// <summary>Plain safes between two that offer an ad.</summary>
    public int SafeBalloonsCountBeforeAdOffer { get; init; } = 3;

    private bool SafeIsOut => _currentFloatingSafe is { IsAlive: true };

    public void HandleSafeBalloons(float deltaTime)
    {
        // Safes start with the fifth opened region. The cooldown set at the spawn begins to run
        // only once the safe is gone.
        if (Game.CurrentGameMode != GameMode.Idle || !_levelInitialized || _openedRegions.Count <= RegionsBeforeSafes || SafeIsOut) return;
        if (_safeBalloonsTimer > 0) _safeBalloonsTimer -= deltaTime;
        else CreateSafeBalloons();
    }

    public void CreateSafeBalloons()
    {
        if (SafeIsOut) return;
        // With the default of 3, the count goes from 0 to 3 over three plain safes; the fourth
        // offers the ad and sets it back to 0.
        bool ad = _safeBalloonsCount >= SafeBalloonsCountBeforeAdOffer;
        var offset = Rng.InsideUnitSphere().Flat().Normalized() * Rng.Range(MinSafeDistance, MaxSafeDistance);
        _currentFloatingSafe = (ad ? FloatingAdSafePrefab : FloatingSafePrefab).Spawn(GetCameraCenter() + offset);
        _currentFloatingSafe.Initialize(ad);
        _safeBalloonsTimer = SafeBalloonsCooldown;
        _safeBalloonsCount = ad ? 0 : _safeBalloonsCount + 1;
    }

    /// <summary>The small reward and the big one.</summary>
    public List<BigInteger> GetSafeRewards() => [GetTileCost(), (BigInteger)GetTileCost() * SafeRewardMultiplier];

    public void GetSafeReward(bool bigAmount)
    {
        if (_currentFloatingSafe is not { IsAlive: true } safe) return;
        // Cleared before the delayed opening, so a second call during the camera trip finds no
        // safe and cannot pay twice.
        _currentFloatingSafe = null;
        // Fixed now, so a price change during the camera trip does not alter it.
        var reward = GetSafeRewards()[bigAmount ? 1 : 0];
        if (!bigAmount)
        {
            safe.OnOpen(reward, false);
            return;
        }
        MoveCameraToShow(safe.Position);
        Delay.Call(SafeCameraTripTime, () => safe.OnOpen(reward, true)).BoundTo(safe);
    }
}
