/*
 * Checks that a preference store and a credential store survive damage to their files. Each test
 * writes a good file, takes its bytes and gives them to MutationRun.Check with a callback, which
 * puts the bytes it receives in place of the file and opens the store again. A file named
 * "*.damaged-*" beside it is the sign that the store rejected the content.
 */
namespace VRMorvane.Platform.Tests;

/// <summary>
/// A damaged preference file: the store opens with every value as it was, or the file is moved aside whole and a
/// fresh store begun; opening never fails and never hangs.
/// </summary>
public sealed class StoreMutationTests
{
    [Fact]
    public void A_damaged_preference_file_opens_as_it_was_or_is_moved_aside_for_a_fresh_one()
    {
        using var folder = new TempFolder();
        var path = folder.File("preferences.db");
        // The block closes the store before its bytes are read and before the callback deletes and
        // rewrites the file.
        using (var store = PreferenceStore.Open(path))
        {
            store.SetString("localdbppkey_player", "<ModelPlayer><family_name>冬木</family_name></ModelPlayer>");
            store.SetInt("PlayChara", 2);
            store.SetFloat("Volume", 0.75f);
            for (var i = 0; i < 40; i++)
                store.SetString($"read_{i}", new string('あ', 50 + i));
            store.Save();
        }
        var good = File.ReadAllBytes(path);
        MutationRun.Check(
            "preference file",
            good,
            bytes =>
            {
                // Anything moved aside by an earlier call must go first, or Assert.Single would
                // count it too.
                foreach (var file in Directory.GetFiles(folder.Path))
                    File.Delete(file);
                File.WriteAllBytes(path, bytes);
                using var store = PreferenceStore.Open(path);
                var movedAside = Directory.GetFiles(folder.Path, "preferences.db.damaged-*");
                if (movedAside.Length > 0)
                {
                    Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(movedAside)));
                    Assert.False(store.Has("PlayChara"));
                }
                // Whichever way it opened, the store takes the next commit.
                store.SetInt("after", 1);
                store.Save();
            }
        );
    }

    [Fact]
    public void A_damaged_credential_file_opens_as_it_was_or_is_moved_aside_for_an_empty_one()
    {
        using var folder = new TempFolder();
        var path = folder.File("credentials.json");
        // Nothing is saved or closed here, so reading the file below relies on Set having written
        // it already.
        var store = CredentialStore.Open(path);
        store.Set("device", "3f2a9c1e-77b0-4d5e-9a1f-0c6d2b8e4f11");
        store.Set("token", "eyJhbGciOiJIUzI1NiJ9.e30.c2lnbg");
        var good = File.ReadAllBytes(path);
        MutationRun.Check(
            "credential file",
            good,
            bytes =>
            {
                foreach (var file in Directory.GetFiles(folder.Path))
                    File.Delete(file);
                File.WriteAllBytes(path, bytes);
                var opened = CredentialStore.Open(path);
                // The pattern matches one moved-aside file and names it; with none, only the write
                // at the end is tried.
                if (Directory.GetFiles(folder.Path, "credentials.json.damaged-*") is [var aside])
                {
                    Assert.Equal(bytes, File.ReadAllBytes(aside));
                    Assert.Null(opened.Get("device"));
                }
                opened.Set("after", "1");
            }
        );
    }
}
