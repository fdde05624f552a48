namespace Brickvale.Game;

/// <summary>The game's own privacy notice. It is spawned for one showing and destroys itself when accepted.</summary>
internal sealed class GdprPopup : UIViewWrapper
{
    private const string CompanyPlaceholder = "<companyname>";

    private readonly TaskCompletionSource _accepted = new();

    public required TextLabel Header { get; init; }

    public required TextLabel Description { get; init; }

    public required TextLabel AcceptText { get; init; }

    public required TextLabel TermsText { get; init; }

    public required TextLabel PrivacyText { get; init; }

    public required Button AcceptButton { get; init; }

    public required Button TermsButton { get; init; }

    public required Button PrivacyButton { get; init; }

    /// <summary>What stands behind the notice at the first start.</summary>
    public required SceneObject Welcome { get; init; }

    /// <returns>Ends when the player accepts.</returns>
    public Task Show(UserConsentLanguage language, UserConsentSettings settings, bool fromSettings)
    {
        Header.Text = language.GDPRHeader;
        Description.Text = language.GDPRDescription.Replace(CompanyPlaceholder, settings.CompanyName);
        AcceptText.Text = language.GDPRAcceptButton;
        TermsText.Text = language.GDPRTermsButton;
        PrivacyText.Text = language.GDPRPrivacyButton;
        AcceptButton.OnClick(Accept);
        TermsButton.OnClick(() => Platform.Get<IPages>().Open(settings.TermsLink));
        PrivacyButton.OnClick(() => Platform.Get<IPages>().Open(settings.PrivacyLink));
        Welcome.SetActive(!fromSettings);

        // The back key must not close the settings underneath, and at the first start it is no way to agree.
        if (fromSettings) Input.BackInterceptor = Accept;
        ShowView(force: !fromSettings);
        return _accepted.Task;
    }

    private void Accept()
    {
        Input.BackInterceptor = null;
        Object.Destroy();
        _accepted.TrySetResult();
    }
}
