/*
 * Raises the completion event with the stored area id if the player accepts. Either answer then
 * closes the offer after a delay.
 */
namespace Brickvale.Game;

/// <summary>Offers to fill the rest of an order.</summary>
internal sealed class CompleteIAOrderUi : CompletionOfferUi
{
    private const float CloseDelayAfterReward = .8f;

    protected override string Placement => AdPlacement.CompleteOrder;

    protected override void OnAnswered(bool accepted)
    {
        if (accepted)
        {
            OnCompleteFeedback?.Play();
            EventBus.Raise(InGameEvents.IANeedOrderCompleteEvent, CurrentAreaId);
        }
        // Acceptance keeps the window open for .8 s instead of .3 s.
        Delay.Call(accepted ? CloseDelayAfterReward : CloseDelay, () => GameManager.Instance.HideCompleteOrderOffer(accepted));
    }
}
