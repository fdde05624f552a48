/*
 * Passes a refusal on at once, but starts the golden vehicle only after .5 seconds, when the
 * window has been told to close at .2.
 */
namespace Brickvale.Game;

/// <summary>Offers to turn the vehicle golden for a while.</summary>
internal sealed class GoldenVehicleOfferUi : ArcadeOfferUi
{
    private const float CloseDelay = .2f, RewardDelay = .5f;

    protected override string Placement => AdPlacement.GoldenVehicleOffer;

    protected override void OnAnswered(bool accepted)
    {
        if (accepted) Delay.Call(RewardDelay, IdleArcadeManager.Instance.StartGoldenVehicle);
        else IdleArcadeManager.Instance.SkipGoldenVehicle();
        Delay.Call(CloseDelay, GameManager.Instance.HideGoldenVehicleOffer);
    }
}
