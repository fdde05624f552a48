namespace Brickvale.Game;

/// <summary>Says that the connection is gone. Game time stands still while it is up.</summary>
internal sealed class ConnectionLostBannerUi : UIViewWrapper
{
    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        Time.Scale = 0;
    }

    public override void HideView(bool force = false)
    {
        base.HideView(force);
        Time.Scale = 1;
    }
}
