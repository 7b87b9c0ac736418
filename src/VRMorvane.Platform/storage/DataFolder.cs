using System.Runtime.InteropServices;

namespace VRMorvane.Platform;

/// <summary>
/// The folder that holds one player's saves, portraits, cache and log. While one game has it open, no other can open it;
/// the lock goes with <see cref="Dispose"/> or with the process.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string AppName = "VRMorvane";
    private const string LockName = ".lock";

    private readonly FileStream _lock;

    private DataFolder(string path, FileStream lockFile)
    {
        Path = path;
        _lock = lockFile;
    }

    /// <summary>Where the data lives unless the player names another folder.</summary>
    public static string DefaultPath =>
        DefaultPathFor(
            OperatingSystem.IsWindows() ? OSPlatform.Windows
                : OperatingSystem.IsMacOS() ? OSPlatform.OSX
                : OSPlatform.Linux,
            Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile)
        );

    /// <summary>The folder's full path.</summary>
    public string Path { get; }

    public string Saves => Folder("saves");
    public string Portraits => Folder("portraits");
    public string Cache => Folder("cache");
    public string Logs => Folder("logs");

    public string PreferenceFile => Combine("preferences.db");
    public string CredentialFile => Combine("credentials.json");

    /// <summary>Creates the folder if need be, proves it writable and locks it.</summary>
    /// <exception cref="DataFolderException">The folder cannot be made, written or locked.</exception>
    public static DataFolder Open(string path)
    {
        string fullPath;
        try
        {
            fullPath = System.IO.Path.GetFullPath(path);
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or IOException)
        {
            throw new DataFolderException($"The data folder \"{path}\" is not a valid path.", exception);
        }

        try
        {
            Directory.CreateDirectory(fullPath);
            ProveWritable(fullPath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"The data folder {fullPath} is not writable.", exception);
        }

        try
        {
            // An OS lock rather than a pid file: it cannot go stale when the process dies.
            var lockFile = new FileStream(
                System.IO.Path.Combine(fullPath, LockName),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
            return new DataFolder(fullPath, lockFile);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new DataFolderException($"The data folder {fullPath} is not writable.", exception);
        }
        catch (IOException exception)
        {
            throw new DataFolderException(
                $"Another VR Morvane is already running with the data folder {fullPath}.",
                exception
            );
        }
    }

    /// <summary>Releases the folder. The lock file stays: removing it would let a second game lock a new one.</summary>
    public void Dispose() => _lock.Dispose();

    internal static string DefaultPathFor(OSPlatform system, Func<string, string?> environment, string home)
    {
        if (system == OSPlatform.Windows)
        {
            var appData = environment("APPDATA");
            return System.IO.Path.Combine(
                string.IsNullOrEmpty(appData) ? System.IO.Path.Combine(home, "AppData", "Roaming") : appData,
                AppName
            );
        }
        if (system == OSPlatform.OSX)
            return System.IO.Path.Combine(home, "Library", "Application Support", AppName);

        // The base directory convention ignores a relative value.
        var dataHome = environment("XDG_DATA_HOME");
        return dataHome is ['/', ..]
            ? System.IO.Path.Combine(dataHome, AppName)
            : System.IO.Path.Combine(home, ".local", "share", AppName);
    }

    private static void ProveWritable(string path)
    {
        var probe = System.IO.Path.Combine(path, $".probe-{Guid.NewGuid():N}");
        using var stream = new FileStream(
            probe,
            FileMode.CreateNew,
            FileAccess.Write,
            FileShare.None,
            1,
            FileOptions.DeleteOnClose
        );
        stream.WriteByte(0);
        stream.Flush(flushToDisk: true);
    }

    private string Combine(string name) => System.IO.Path.Combine(Path, name);

    private string Folder(string name) => Directory.CreateDirectory(Combine(name)).FullName;
}
