namespace Brickvale.Game;

/// <summary>Tells the player that their orders have earned a truck for the map.</summary>
internal sealed class ClaimNewTruckUi : UIViewWrapper
{
    public FeedbackPlayer? OnShowFeedback { get; init; }

    public override void ShowView(bool force = false)
    {
        if (!IsShown) OnShowFeedback?.Play();
        base.ShowView(force);
    }

    public void Close() => GameManager.Instance.HideNewTruckOffer();
}
