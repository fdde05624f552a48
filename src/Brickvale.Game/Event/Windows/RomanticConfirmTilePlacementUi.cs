namespace Brickvale.Game;

/// <summary>The two buttons that lay the pending tile or take it back.</summary>
internal sealed class RomanticConfirmTilePlacementUi : UIViewWrapper
{
    public void OnConfirm() => RomanticEventManager.Instance.OnConfirmPlacement();

    public void OnReject() => RomanticEventManager.Instance.OnRejectPlacement();
}
