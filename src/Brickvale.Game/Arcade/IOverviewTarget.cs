namespace Brickvale.Game;

/// <summary>Something that the camera tour shows once it is unlocked.</summary>
internal interface IOverviewTarget
{
    /// <summary>The key of the target's saved area record.</summary>
    string AreaId { get; }

    int Priority { get; }

    /// <summary>Where the camera goes.</summary>
    Vector3 GetPoint();

    /// <summary>The camera has arrived.</summary>
    void OnShow();
}
