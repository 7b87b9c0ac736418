using Serilog;
using Serilog.Events;
using Serilog.Filters;

namespace VRMorvane.Desktop;

/// <summary>Where the system log goes: the console, and once the data folder is open, a file a day in its logs.</summary>
internal static class ProgramLog
{
    /// <summary>Marks a line for the file only, such as a failure the player is told about in other words.</summary>
    public const string FileOnly = nameof(FileOnly);

    public static void Start(string? logFolder = null)
    {
        var configuration = new LoggerConfiguration()
            .MinimumLevel.Information()
            .WriteTo.Logger(console =>
                console
                    .Filter.ByExcluding(Matching.WithProperty(FileOnly))
                    .WriteTo.Console(
                        outputTemplate: "[{Level:u3}] {Message:lj}{NewLine}{Exception}",
                        standardErrorFromLevel: LogEventLevel.Warning,
                        formatProvider: System.Globalization.CultureInfo.InvariantCulture
                    )
            );
        if (logFolder is not null)
            configuration.WriteTo.File(
                Path.Combine(logFolder, "game-.log"),
                outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level:u3}] {Message:lj}{NewLine}{Exception}",
                formatProvider: System.Globalization.CultureInfo.InvariantCulture,
                rollingInterval: RollingInterval.Day,
                retainedFileCountLimit: 14
            );
        var previous = Log.Logger;
        Log.Logger = configuration.CreateLogger();
        (previous as IDisposable)?.Dispose();
    }

    /// <summary>Writes a line to the log file alone.</summary>
    public static void ToFile(string message, Exception? exception = null) =>
        Log.ForContext(FileOnly, true).Error(exception, "{Message:l}", message);

    public static void Stop() => Log.CloseAndFlush();
}
