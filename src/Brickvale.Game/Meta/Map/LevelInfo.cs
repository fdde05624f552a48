namespace Brickvale.Game;

/// <summary>One level of the map game: its scene, and how the camera treats it.</summary>
internal sealed class LevelInfo
{
    public required int LevelId { get; init; }

    public required string LevelSceneName { get; init; }

    /// <summary>The least and the greatest X to which the camera can be dragged.</summary>
    public required Vector2 CameraXBoundaries { get; init; }

    public required Vector2 CameraZBoundaries { get; init; }

    /// <summary>Where the camera sees the whole level from.</summary>
    public required Vector3 CameraEndPosition { get; init; }

    public float CameraEndZoom { get; init; } = 5;
}

/// <summary>The levels in the order of play.</summary>
internal sealed record LevelsList(IReadOnlyList<LevelInfo> LevelInfo);
