namespace Brickvale.Game;

/// <summary>The golden collectible: driving over it opens the offer of the golden vehicle.</summary>
internal sealed class GoldenVehicleOffer : Pickup
{
    public override void Collect()
    {
        GameManager.Instance.ShowGoldenVehicleOffer();
        base.Collect();
        Object.Destroy();
    }
}
