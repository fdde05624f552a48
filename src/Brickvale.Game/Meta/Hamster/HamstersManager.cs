namespace Brickvale.Game;

/// <summary>The state of the partner promotion. Dormant: there is no partner service to talk to, so it never gets initialised.</summary>
internal sealed class HamstersManager : Singleton<HamstersManager>
{
    public bool IsInitialized { get; init; }

    public bool HasInternetConnection { get; init; }

    public bool WaitServerResponse { get; init; }

    public string CurrentCode => PlayerData.Instance.HamsterLastCode;

    public bool CanShowCode => IsInitialized && PlayerData.Instance.HamsterCodeShown && CurrentCode.Length > 0;
}
