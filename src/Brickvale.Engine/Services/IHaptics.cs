/*
 * Lets game code ask for a vibration by preset, leaving its pattern to the implementation.
 */
namespace Brickvale.Engine;

public enum HapticPreset
{
    Selection,
    Success,
}

/// <summary>The device's vibration.</summary>
public interface IHaptics
{
    bool Enabled { get; set; }

    void Play(HapticPreset preset);
}
