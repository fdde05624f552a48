namespace Brickvale.Desktop;

/// <summary>Hands the browser web addresses and the game's own policy page, and nothing else.</summary>
/// <param name="openInBrowser">Takes one escaped, absolute address.</param>
internal sealed class LocalPages(Settings settings, Action<string> openInBrowser) : IPages
{
    public static Uri ShippedPolicy { get; } = new(Path.Combine(AppContext.BaseDirectory, "policy.html"));

    public string PolicyAddress => settings.PolicyAddress is "" ? ShippedPolicy.AbsoluteUri : settings.PolicyAddress;

    public void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && IsAllowed(page)) openInBrowser(page.AbsoluteUri);
        else Log.Warning("A page was not opened, as its address is neither http nor https.");
    }

    public void OpenStorePage()
    {
        if (settings.StoreAddress is not "") Open(settings.StoreAddress);
    }

    private static bool IsAllowed(Uri page) =>
        page.Scheme is "http" or "https" || page.GetLeftPart(UriPartial.Query) == ShippedPolicy.AbsoluteUri;
}
