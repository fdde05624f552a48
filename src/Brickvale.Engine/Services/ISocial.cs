namespace Brickvale.Engine;

/// <summary>A social network that counts the game's launches.</summary>
public interface ISocial
{
    bool IsInitialized { get; }

    bool AdvertiserTrackingEnabled { get; set; }

    /// <param name="onFinished">Called whether or not it worked.</param>
    /// <param name="onGameShownChanged">
    /// Told when the service covers the game with a window of its own (false) and uncovers it (true).
    /// </param>
    void Initialize(Action onFinished, Action<bool>? onGameShownChanged = null);

    void ActivateApp();
}
