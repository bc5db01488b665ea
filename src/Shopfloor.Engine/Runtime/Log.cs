namespace Shopfloor.Engine;

public enum LogLevel { Debug, Info, Warning, Error }

/// <summary>Where the lines of the log go.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>The run's log. A failure that is logged here does not stop the frame.</summary>
public static class Log
{
    internal static ILogSink? Sink { get; set; }

    public static void Debug(string message) => Write(LogLevel.Debug, message, null);

    public static void Info(string message) => Write(LogLevel.Info, message, null);

    public static void Warning(string message, object? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message, object? context = null) => Write(LogLevel.Error, message, context);

    public static void Error(Exception failure, object? context = null) => Write(LogLevel.Error, failure.ToString(), context);

    /// <summary>Runs a handler and logs its failure instead of passing it on.</summary>
    public static void Guard(Action handler, object? context = null)
    {
        try
        {
            handler();
        }
        catch (Exception failure)
        {
            Error(failure, context);
        }
    }

    internal static void GuardEach(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Guard(listener, listener.Target);
        }
    }

    private static void Write(LogLevel level, string message, object? context) =>
        Sink?.Write(level, context is null ? message : $"{message} [{context}]");
}
