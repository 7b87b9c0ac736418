/*
 * Checks how DataFolder picks, creates and guards the folder that holds the program's data. Open
 * makes the folder, tests that it can be written and holds it until Dispose, so a second Open
 * meanwhile is refused. DefaultPathFor takes the system, the variable lookup and the home folder
 * as arguments, so each system's rule can be tested on any machine.
 */
using System.Runtime.InteropServices;

namespace VRMorvane.Platform.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _temp = new();

    [Fact]
    public void OpenCreatesTheFolderAndItsSubFoldersOnDemand()
    {
        // The parent "nested" does not exist either, so Open has to create both levels.
        var path = _temp.File("nested/data");
        using var folder = DataFolder.Open(path);

        Assert.Equal(path, folder.Path);
        Assert.True(Directory.Exists(path));
        Assert.False(Directory.Exists(System.IO.Path.Combine(path, "saves")));
        // Reading these properties is what creates the sub-folders; after Open alone "saves" was
        // still missing.
        foreach (var sub in new[] { folder.Saves, folder.Portraits, folder.Cache, folder.Logs })
        {
            Assert.True(Directory.Exists(sub));
            Assert.Equal(path, System.IO.Path.GetDirectoryName(sub));
        }
        // The writing probe leaves nothing behind.
        Assert.DoesNotContain(Directory.GetFiles(path), file => file.Contains(".probe"));
    }

    [Fact]
    public void OnlyOneOpenAtATime()
    {
        var path = _temp.File("data");
        var first = DataFolder.Open(path);

        var refused = Assert.Throws<DataFolderException>(() => DataFolder.Open(path));
        Assert.Equal($"Another VR Morvane is already running with the data folder {path}.", refused.Message);

        // Releasing the first folder frees the path, so the same process can open it again.
        first.Dispose();
        DataFolder.Open(path).Dispose();
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsRefused()
    {
        // Even root cannot make a folder inside a regular file.
        File.WriteAllText(_temp.File("file"), "");
        // The parent of this path is a regular file, so creating the folder fails whatever rights
        // the user has.
        var path = _temp.File("file/data");

        var refused = Assert.Throws<DataFolderException>(() => DataFolder.Open(path));
        Assert.Equal($"The data folder {path} is not writable.", refused.Message);
    }

    /// <summary>
    /// On Linux the data variable counts only when it holds an absolute path: null, empty and
    /// "relative" fall back to .local/share under home.
    /// </summary>
    [Theory]
    [InlineData("windows", "/home/u", "C:/Users/u/AppData/Roaming", null, "C:/Users/u/AppData/Roaming/VRMorvane")]
    [InlineData("osx", "/Users/u", null, null, "/Users/u/Library/Application Support/VRMorvane")]
    [InlineData("linux", "/home/u", null, "/data", "/data/VRMorvane")]
    [InlineData("linux", "/home/u", null, null, "/home/u/.local/share/VRMorvane")]
    [InlineData("linux", "/home/u", null, "", "/home/u/.local/share/VRMorvane")]
    [InlineData("linux", "/home/u", null, "relative", "/home/u/.local/share/VRMorvane")]
    public void DefaultPathFollowsEachSystemsConvention(
        string system,
        string home,
        string? appData,
        string? dataHome,
        string expected
    )
    {
        // The lookup throws for a name not listed here, so reading any other variable would fail
        // the test.
        var variables = new Dictionary<string, string?> { ["APPDATA"] = appData, ["XDG_DATA_HOME"] = dataHome };
        var path = DataFolder.DefaultPathFor(
            OSPlatform.Create(system.ToUpperInvariant()),
            name => variables[name],
            home
        );
        // Path joining on Windows uses backslashes, so both kinds are brought to one form before
        // comparing.
        Assert.Equal(expected, path.Replace('\\', '/'));
    }

    public void Dispose() => _temp.Dispose();
}
