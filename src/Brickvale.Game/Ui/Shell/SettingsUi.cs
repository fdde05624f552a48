namespace Brickvale.Game;

// PENDING
internal sealed class SettingsUi : UIViewWrapper
{
    public static void SetMusicToManagers(bool on) { }
}
