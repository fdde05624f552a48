/*
 * Passes messages and exceptions to whoever has subscribed to one static event; nothing is stored,
 * so a message logged while there is no subscriber is lost.
 */
namespace Brickvale.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public static class Log
{
    /// <summary>Raised on the thread that logs.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Exception(Exception exception, object? source = null) => Error(source is null ? $"{exception}" : $"{source}: {exception}");

    /// <summary>Runs a callback and logs what it throws.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            // The exception ends here, so the caller carries on; whatever the action did before
            // throwing stays done.
            Exception(exception);
        }
    }
}
