namespace Brickvale.Game;

/// <summary>An offer to finish an area or an order for an ad.</summary>
internal abstract class CompletionOfferUi : ArcadeOfferUi
{
    protected const float CloseDelay = .3f;

    public FeedbackPlayer? OnCompleteFeedback { get; init; }

    protected string CurrentAreaId { get; private set; } = "";

    public void ShowOffer(string areaId)
    {
        CurrentAreaId = areaId;
        ShowView();
    }
}
