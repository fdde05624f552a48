namespace Brickvale.Game;

/// <summary>A phone's short system message. A desktop has none, so the text goes to the log.</summary>
internal static class ToastUtility
{
    public static void ShowToastMessage(string message) => Log.Info($"ToastMessage: {message}");
}
