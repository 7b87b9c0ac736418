/*
 * Checks that CredentialStore keeps values in a file that its owner alone may read and write, and
 * that it recovers from a damaged one. Each test works on a path in its own temporary folder and
 * reopens the store to see what reached the disk. Log lines are collected from the loop, to check
 * both that a warning appears and that it gives away no stored value.
 */
namespace VRMorvane.Platform.Tests;

public sealed class CredentialStoreTests : IDisposable
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly TempFolder _temp = new();
    private readonly TestLoop _loop = new();
    private readonly List<string> _lines = [];

    /// <summary>
    /// xUnit builds a new instance for each test, so the collected lines start empty every time.
    /// </summary>
    public CredentialStoreTests() => _loop.Loop.Logged += entry => _lines.Add(entry.ToString());

    private string StorePath => _temp.File("credentials.json");

    [Fact]
    public void ValuesOutliveTheStoreInAnOwnerOnlyFile()
    {
        var store = CredentialStore.Open(StorePath);
        Assert.Null(store.Get("device"));
        // Opening and reading must not create the file; the first Set does.
        Assert.False(File.Exists(StorePath));

        store.Set("device", "d-1");
        store.Set("token", "secret-token");
        store.Set("token", "secret-token-2");
        store.Set("stale", "x");
        store.Delete("stale");
        store.Delete("never there");

        // Opened without any save or close on the first store, so Set and Delete must have written
        // at once.
        var reopened = CredentialStore.Open(StorePath);
        Assert.Equal("d-1", reopened.Get("device"));
        Assert.Equal("secret-token-2", reopened.Get("token"));
        Assert.Null(reopened.Get("stale"));
        Assert.Equal([StorePath], Directory.GetFiles(_temp.Path));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(OwnerOnly, File.GetUnixFileMode(StorePath));
        Assert.Empty(_lines);
    }

    [Fact]
    public void ATempFileLeftByAKillDoesNotLendItsRights()
    {
        if (OperatingSystem.IsWindows())
            return;
        File.WriteAllText(StorePath + ".tmp", "half a write");
        // Looser rights than allowed: writing into this file and renaming it would pass them on to
        // the store.
        File.SetUnixFileMode(StorePath + ".tmp", OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        CredentialStore.Open(StorePath).Set("token", "t");

        Assert.Equal(OwnerOnly, File.GetUnixFileMode(StorePath));
        Assert.False(File.Exists(StorePath + ".tmp"));
    }

    /// <summary>
    /// Three kinds of damage: JSON cut short, an object with a null value, and valid JSON whose
    /// root is an array.
    /// </summary>
    [Theory]
    [InlineData("{\"token\": \"secret-token\"")]
    [InlineData("{\"token\": null}")]
    [InlineData("[\"secret-token\"]")]
    public void ADamagedFileIsMovedAsideWithoutTellingItsValues(string text)
    {
        File.WriteAllText(StorePath, text);

        var store = CredentialStore.Open(StorePath);
        Assert.Null(store.Get("token"));
        store.Set("token", "new");

        var aside = Assert.Single(Directory.GetFiles(_temp.Path, "credentials.json.damaged-*"));
        Assert.Equal(text, File.ReadAllText(aside));
        Assert.Equal("new", CredentialStore.Open(StorePath).Get("token"));
        // The file was opened twice, but the second open finds the repaired store and adds no
        // warning.
        var warning = Assert.Single(_lines);
        Assert.StartsWith("Warning:", warning);
        Assert.DoesNotContain("secret", warning);
    }

    public void Dispose()
    {
        _loop.Dispose();
        _temp.Dispose();
    }
}
