namespace Brickvale.Game;

/// <summary>Offers to pay the rest of an area for which the money has run out.</summary>
internal sealed class CompleteBuildingUi : CompletionOfferUi
{
    private const float RewardDelay = .35f;

    protected override string Placement => AdPlacement.CompleteBuilding;

    protected override void OnAnswered(bool accepted)
    {
        if (accepted)
        {
            string areaId = CurrentAreaId;
            OnCompleteFeedback?.Play();
            Delay.Call(RewardDelay, () => EventBus.Raise(InGameEvents.IATryCompleteBuildingAfterAd, areaId));
        }
        Delay.Call(CloseDelay, GameManager.Instance.HideCompleteBuildingAdOffer);
    }
}
