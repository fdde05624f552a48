namespace Brickvale.Game;

/// <summary>Opens the settings. It is there from the start, in every mode, and steps aside while an offer is open.</summary>
internal sealed class SettingsButton : UIViewWrapper
{
    public void OnSettingsButtonDown() => GameManager.Instance.ShowSettings();

    protected override void OnStart() => ShowView(force: true);
}
