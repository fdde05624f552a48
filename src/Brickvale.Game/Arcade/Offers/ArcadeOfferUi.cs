namespace Brickvale.Game;

/// <summary>An offer that is either taken for an ad or declined. After a failed ad the player may choose again.</summary>
internal abstract class ArcadeOfferUi : UIViewWrapper
{
    private readonly RewardedAdExchange _ad = new();

    public required AdButton AcceptButton { get; init; }

    public required Button NoThanksButton { get; init; }

    protected abstract string Placement { get; }

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        _ad.Reset();
        EnableButtons(true);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        AcceptButton.Button.OnClick(OnAcceptClick);
        NoThanksButton.OnClick(OnNoThanksClick);
    }

    protected override void OnEnabled() => _ad.Listen(this, _ => Answer(accepted: true), () => EnableButtons(true));

    /// <summary>Pays if the ad was watched, and closes the window. The buttons are already off.</summary>
    protected abstract void OnAnswered(bool accepted);

    private void OnAcceptClick()
    {
        if (IsShown) _ad.Request(Placement);
    }

    private void OnNoThanksClick()
    {
        if (!_ad.IsAsking) Answer(accepted: false);
    }

    private void Answer(bool accepted)
    {
        EnableButtons(false);
        OnAnswered(accepted);
    }

    private void EnableButtons(bool enabled)
    {
        AcceptButton.SetInteractable(enabled);
        NoThanksButton.Interactable = enabled;
    }
}
