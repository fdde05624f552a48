namespace Brickvale.Game;

/// <summary>A notice that leads to the policy pages. Nothing shows it at present, as the consent flow brings its own popup.</summary>
internal sealed class GDPRView : UIViewWrapper
{
    public void ShowPrivacyPolicy() => Bootstrapper.ShowPrivacy();

    public void ShowTerms() => Bootstrapper.ShowTerms();
}
