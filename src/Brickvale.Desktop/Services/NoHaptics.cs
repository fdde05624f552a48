namespace Brickvale.Desktop;

/// <summary>Keeps the switch; a desktop has nothing to vibrate.</summary>
internal sealed class NoHaptics : IHaptics
{
    public bool Enabled { get; set; } = true;

    public void Play(HapticPreset preset)
    {
    }
}
