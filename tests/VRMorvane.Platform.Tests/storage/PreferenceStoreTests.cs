/*
 * Checks PreferenceStore, a typed key and value store kept in an SQLite file. Changes are visible
 * in the store at once but reach the file only through Save, so tests open the path again, or a
 * copy of it, to see what was kept. Damaged or foreign files must be moved aside with one warning
 * and replaced by an empty store. Spoil produces these files, using Fill where a real database is
 * needed first.
 */
namespace VRMorvane.Platform.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly TestLoop _loop = new();
    private readonly List<string> _warnings = [];

    /// <summary>
    /// Keeps warnings alone, so other log entries do not disturb the tests that expect none or
    /// exactly one.
    /// </summary>
    public PreferenceStoreTests() =>
        _loop.Loop.Logged += entry =>
        {
            if (entry.Level == LogLevel.Warning)
                _warnings.Add(entry.Message);
        };

    private string StorePath => _temp.File("preferences.db");

    [Fact]
    public void SavedValuesComeBackWithTheirKinds()
    {
        using (var store = PreferenceStore.Open(StorePath))
        {
            store.SetString("name", "ミナト");
            store.SetString("empty", "");
            store.SetInt("coins", -12);
            store.SetFloat("volume", 0.1f);
            store.SetFloat("far", float.PositiveInfinity);
            store.SetInt("gone", 1);
            store.SetInt("kept then deleted", 1);
            store.Save();
            // This key is already in the file from the first Save, so the second one has to remove
            // it there and not just drop a pending write.
            store.Delete("kept then deleted");
            store.Delete("never there");
            store.Save();
        }

        using var reopened = PreferenceStore.Open(StorePath);
        Assert.Equal("ミナト", reopened.GetString("name"));
        Assert.True(reopened.Has("empty"));
        Assert.Equal(-12, reopened.GetInt("coins"));
        Assert.Equal(0.1f, reopened.GetFloat("volume"));
        Assert.Equal(float.PositiveInfinity, reopened.GetFloat("far"));
        Assert.False(reopened.Has("kept then deleted"));
        // A value of another kind, or none, reads as the fallback.
        Assert.Equal(5, reopened.GetInt("name", 5));
        // "coins" holds an int, and asking for a float does not convert -12; it gives the default
        // fallback of 0.
        Assert.Equal(0, reopened.GetFloat("coins"));
        Assert.Equal("none", reopened.GetString("missing", "none"));
        Assert.False(reopened.HasChanges);

        // The order within one Save counts: the value set after the clear must survive, while the
        // older ones go.
        reopened.DeleteAll();
        reopened.SetInt("after clear", 2);
        Assert.False(reopened.Has("name"));
        reopened.Save();
        // Closed here so the next store reads from the file. The using declaration disposes it
        // again at the end of the method, so a second Dispose must be harmless.
        reopened.Dispose();

        using var cleared = PreferenceStore.Open(StorePath);
        Assert.False(cleared.Has("name"));
        Assert.Equal(2, cleared.GetInt("after clear"));
        Assert.Empty(_warnings);
    }

    [Fact]
    public void WritesAreSeenAtOnceButOnlyKeptOnceSaved()
    {
        // Neither store is disposed: the first is left as a killed process would leave it.
        var store = PreferenceStore.Open(StorePath);
        store.SetInt("saved", 1);
        store.Save();
        store.SetInt("saved", 2);
        store.SetInt("unsaved", 3);
        store.Delete("saved");
        Assert.False(store.Has("saved"));
        Assert.Equal(3, store.GetInt("unsaved"));
        Assert.True(store.HasChanges);

        // Opened while the first store still has pending changes. It sees the saved 1, and neither
        // the later 2 nor the delete.
        var other = PreferenceStore.Open(StorePath);
        Assert.Equal(1, other.GetInt("saved"));
        Assert.False(other.Has("unsaved"));
        // Keeps the first store reachable up to here, so the garbage collector cannot finalize it
        // before the checks.
        GC.KeepAlive(store);
    }

    [Fact]
    public void ACommitIsInTheFilesTheMomentSaveReturns()
    {
        var store = PreferenceStore.Open(StorePath);
        store.SetString("token", "abc");
        store.SetInt("level", 7);
        store.Save();

        // Copying the files while the store still holds them open is what a kill would leave on disk.
        var copy = _temp.File("copy.db");
        // In write-ahead mode SQLite may hold a commit in the "-wal" file before moving it into
        // the main one, so copying the main file alone could lose it. The file need not exist,
        // hence the check.
        foreach (var suffix in new[] { "", "-wal" })
        {
            if (File.Exists(StorePath + suffix))
                File.Copy(StorePath + suffix, copy + suffix);
        }
        GC.KeepAlive(store);

        using var recovered = PreferenceStore.Open(copy);
        Assert.Equal("abc", recovered.GetString("token"));
        Assert.Equal(7, recovered.GetInt("level"));
        Assert.Empty(_warnings);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("truncated")]
    [InlineData("foreign")]
    [InlineData("keys out of order")]
    public void ADamagedFileIsMovedAsideAndAFreshStoreBegun(string damage)
    {
        Spoil(StorePath, damage);
        // Read before Open, which moves the file, so the one set aside can be compared byte for
        // byte.
        var bytes = File.ReadAllBytes(StorePath);

        using (var store = PreferenceStore.Open(StorePath))
        {
            // The three kinds built from a real store were filled with this key, so finding it
            // would mean that damaged or foreign content had been taken over.
            Assert.False(store.Has("filler 0"));
            store.SetInt("fresh", 1);
            store.Save();
        }

        var aside = Assert.Single(Directory.GetFiles(_temp.Path, "preferences.db.damaged-*"));
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        var warning = Assert.Single(_warnings);
        Assert.Contains(aside, warning);

        using var reopened = PreferenceStore.Open(StorePath);
        Assert.Equal(1, reopened.GetInt("fresh"));
        // Still the one warning: the replacement store opens as a sound file.
        Assert.Single(_warnings);
    }

    [Fact]
    public void ASecondDamageInTheSameSecondTakesANewName()
    {
        // Both files are damaged within moments, so their names must differ even when the time in
        // them does not; otherwise one would overwrite the other or the move would fail.
        File.WriteAllText(StorePath, "first");
        PreferenceStore.Open(StorePath).Dispose();
        File.WriteAllText(StorePath, "second");
        PreferenceStore.Open(StorePath).Dispose();

        // Sorted by content, since the order in which a directory lists its files is not fixed.
        var asides = Directory.GetFiles(_temp.Path, "preferences.db.damaged-*").Select(File.ReadAllText).Order();
        Assert.Equal(["first", "second"], asides);
    }

    [Fact]
    public void NaNIsRefusedAtOnce()
    {
        using var store = PreferenceStore.Open(StorePath);
        // The refusal comes from SetFloat itself and not from a later Save, and leaves no pending
        // value behind.
        Assert.Throws<ArgumentException>(() => store.SetFloat("x", float.NaN));
        Assert.False(store.Has("x"));
    }

    public void Dispose()
    {
        _loop.Dispose();
        _temp.Dispose();
    }

    private static void Spoil(string path, string damage)
    {
        switch (damage)
        {
            case "garbage":
                // A fixed pattern, so each run sees the same bytes. The cast wraps at 256: i = 37
                // gives 259, stored as 3.
                File.WriteAllBytes(path, [.. Enumerable.Range(0, 5000).Select(i => (byte)(i * 7))]);
                break;
            case "truncated":
                Truncate(path);
                break;
            case "keys out of order":
                KeysOutOfOrder(path);
                break;
            default:
                ForeignDatabase(path);
                break;
        }
    }

    /// <summary>
    /// Writes 300 values of 100 characters, at least 30,000 bytes, so that cutting or editing the
    /// file hits real rows. The store is closed on return, before the caller touches the file.
    /// </summary>
    private static void Fill(string path)
    {
        using var store = PreferenceStore.Open(path);
        for (var i = 0; i < 300; i++)
            store.SetString($"filler {i}", new string('x', 100));
        store.Save();
    }

    private static void Truncate(string path)
    {
        Fill(path);
        using var stream = new FileStream(path, FileMode.Open);
        stream.SetLength(stream.Length / 2);
    }

    private static void KeysOutOfOrder(string path)
    {
        // Every row still reads, so only the integrity check can tell.
        Fill(path);
        var bytes = File.ReadAllBytes(path);
        // Overwrites "filler" with six other bytes, so the key becomes "zzzzzz 150" at the same
        // length and the layout stays valid. The key now sorts after its neighbours, which breaks
        // the index order. If the text were not found, the -1 would make AsSpan throw.
        var key = bytes.AsSpan().IndexOf("filler 150"u8);
        "zzzzzz"u8.CopyTo(bytes.AsSpan(key));
        File.WriteAllBytes(path, bytes);
    }

    private static void ForeignDatabase(string path)
    {
        // A sound database that is not a preference file.
        using (var store = PreferenceStore.Open(path))
            store.SetInt("filler 0", 1);
        using var stream = new FileStream(path, FileMode.Open);
        // The application id lives at byte 68 of the header.
        stream.Position = 68;
        // Replaces just the four bytes of the id, 68 to 71, and leaves the tables intact, so the
        // id is what marks the file as foreign.
        stream.Write([1, 2, 3, 4]);
    }
}
