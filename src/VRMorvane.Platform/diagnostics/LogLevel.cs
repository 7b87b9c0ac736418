namespace VRMorvane.Platform;

/// <summary>How serious a line of the system log is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
