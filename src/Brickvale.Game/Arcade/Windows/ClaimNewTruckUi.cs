namespace Brickvale.Game;

/// <summary>Tells the player that their orders have earned a truck for the map.</summary>
internal sealed class ClaimNewTruckUi : UIViewWrapper
{
    public void Close() => GameManager.Instance.HideNewTruckOffer();
}
