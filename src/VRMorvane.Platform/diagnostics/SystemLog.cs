using Serilog.Events;

namespace VRMorvane.Platform;

/// <summary>The system log. The program decides where it goes; <see cref="GameLoop.Logged"/> sees every line.</summary>
public static class SystemLog
{
    public static void Info(object? message) => Write(new LogEntry(LogLevel.Info, Text(message)));

    public static void Warning(object? message) => Write(new LogEntry(LogLevel.Warning, Text(message)));

    public static void Error(object? message) => Write(new LogEntry(LogLevel.Error, Text(message)));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogLevel.Error, exception.Message, exception));

    /// <summary>Runs code whose failure must not take its caller down, and logs that failure.</summary>
    public static void Guard(Action? action) => Guard(action, static run => run?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (OperationCanceledException)
        {
            // Cancellation ends a flow without a word.
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static string Text(object? message) => message?.ToString() ?? "null";

    private static void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        Serilog.Log.Write(level, entry.Exception, "{Text:l}", entry.Message);
        GameLoop.CurrentOrNull?.Report(entry);
    }
}
