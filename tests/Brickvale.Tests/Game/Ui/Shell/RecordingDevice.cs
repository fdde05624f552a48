namespace Brickvale.Tests;

/// <summary>Stands in for the browser, the clipboard and the vibration, and notes what was asked of them.</summary>
internal sealed class RecordingDevice : IPages, IClipboard, IHaptics
{
    public List<string> Requests { get; } = [];

    public string PolicyAddress => "https://example.org/policy";

    public bool Enabled { get; set; } = true;

    public static RecordingDevice Provide()
    {
        var device = new RecordingDevice();
        Platform.Provide<IPages>(device);
        Platform.Provide<IClipboard>(device);
        Platform.Provide<IHaptics>(device);
        return device;
    }

    public void Open(string address) => Requests.Add(address);

    public void OpenStorePage() => Requests.Add("store");

    public void Copy(string text) => Requests.Add(text);

    public void Play(HapticPreset preset) => Requests.Add(preset.ToString());
}
