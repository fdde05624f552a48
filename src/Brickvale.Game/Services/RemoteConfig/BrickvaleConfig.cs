using Norvik.RemoteConfig;

namespace Brickvale.Game;

/// <summary>The values that can be tuned from afar. The property names are the keys of the parameter's JSON.</summary>
internal sealed class BrickvaleConfig : BaseRemoteConfig
{
    public int HamstersCountToGetCode { get; init; }

    public float TimeBeforeFirstHamster { get; init; }

    public float TimeBeforeNonFirstHamster { get; init; }
}

/// <summary>The values that the game ships with.</summary>
internal sealed record BVDefaultConfig(BrickvaleConfig Config, bool IsPriority = false) : IDefaultConfig<BrickvaleConfig>;
