/*
 * Shows the pile's size and its double, then hides the window .2 seconds after the answer and
 * raises the event at .4.
 */
namespace Brickvale.Game;

/// <summary>Offers to double the money pile. The order yard hears the answer, and pays.</summary>
internal sealed class IAx2BonusUI : ArcadeOfferUi
{
    private const float CloseDelay = .2f, AnswerDelay = .4f;

    public required TextLabel CurrentCountText { get; init; }

    public required TextLabel WillReceiveCountText { get; init; }

    protected override string Placement => AdPlacement.x2MoneyBonus;

    public void ShowView(int currentCount)
    {
        ShowView();
        (CurrentCountText.Text, WillReceiveCountText.Text) = ($"{currentCount}", $"{2L * currentCount}");
    }

    protected override void OnAnswered(bool accepted)
    {
        // Raised for a refusal too, as the yard ends its offer on this event.
        Delay.Call(AnswerDelay, () => EventBus.Raise(InGameEvents.X2BonusClosed, accepted));
        Delay.Call(CloseDelay, GameManager.Instance.HideX2BonusOffer);
    }
}
