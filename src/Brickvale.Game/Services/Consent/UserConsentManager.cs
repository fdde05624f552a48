namespace Brickvale.Game;

// PENDING
internal sealed class UserConsentManager : SingletonRaw<UserConsentManager>
{
    public bool NeedShowCmpButton() => false;

    public Task ShowCmpFromSettings() => Task.CompletedTask;

    public Task ShowGdprPopup(bool fromSettings, string? languageCode = null) => Task.CompletedTask;
}
