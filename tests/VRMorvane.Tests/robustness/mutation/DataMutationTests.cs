/*
 * Runs the game's data readers over damaged forms of sound inputs. Each test hands
 * MutationRun.Check a label, the sound bytes, and either a reader or a setup step that takes the
 * loop and returns a reader; the exception types after them are the failures the test accepts.
 * Where no type is listed, the reader is expected not to throw. Replies and save tables share the
 * data made by Result. The setup form serves the tests that need a web client or a store on the
 * loop before the first reading.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using TavoNetworking;
using VRMorvane.Data;
using VRMorvane.Data.Legacy;
using VRMorvane.Platform.Tests;
using VRMorvane.Serverless;
using VRMorvane.Tests.Chara;
using VRMorvane.Tests.Harness;
using PlayScenario = VRMorvane.Networking.Api.Game.PlayScenario;

namespace VRMorvane.Tests.Robustness.Mutation;

/// <summary>
/// Tables, replies, saves and old-style bundles, damaged, through the readers the game uses: each reads, falls back as
/// its reader says, or fails with the error it documents, and none hangs.
/// </summary>
public sealed class DataMutationTests
{
    private static byte[] Table(string name) =>
        File.ReadAllBytes(Path.Combine(RepositoryRoot.Path, "content", "master", "Production", name + ".csv"));

    /// <summary>
    /// Each name needs its own case in ReadTable: a name added only here would fall to the default
    /// there and be read as ModelMasterVersion rows.
    /// </summary>
    public static TheoryData<string> Tables => ["Item", "MainStoryList", "MessengerList", "CharacterCustom", "Version"];

    /// <summary>
    /// The row type is a generic argument, fixed when the code is compiled, so the table's name has
    /// to be turned into it by a switch.
    /// </summary>
    private static void ReadTable(string name, string text)
    {
        switch (name)
        {
            case "Item":
                MasterTableReader.Parse<ModelMasterItem>(name, text);
                break;
            case "MainStoryList":
                MasterTableReader.Parse<ModelMasterMainStoryList>(name, text);
                break;
            case "MessengerList":
                MasterTableReader.Parse<ModelMasterMessenger>(name, text);
                break;
            case "CharacterCustom":
                MasterTableReader.Parse<ModelMasterCharacterCustom>(name, text);
                break;
            default:
                MasterTableReader.Parse<ModelMasterVersion>(name, text);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_damaged_master_table_reads_whole_or_fails_at_its_line(string table)
    {
        // UTF-8 decoding turns bytes that are not valid into U+FFFD instead of throwing, so such
        // damage reaches the table reader as odd text and must be dealt with there.
        MutationRun.Check(
            table + ".csv",
            Table(table),
            bytes => ReadTable(table, Encoding.UTF8.GetString(bytes)),
            typeof(MasterDataException)
        );
    }

    private const string SessionKey = "mutation-session";

    /// <summary>
    /// Mixes numbers, Japanese names and a serialized string, and gives the two boyfriends
    /// different fields, so that damage can fall on several kinds of value. Saved takes its player
    /// and boyfriend tables from here too.
    /// </summary>
    private static PlayScenario.Response Result() =>
        new()
        {
            player = new ModelPlayer
            {
                player_id = 12,
                family_name = "冬木",
                first_name = "ユイ",
            },
            bfs =
            [
                new ModelBoyfriend
                {
                    bfid = 1,
                    serialized_data = "4,0.5,1",
                    tops = 301,
                },
                new ModelBoyfriend { bfid = 3, hair = 15011 },
            ],
        };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_reply_is_read_or_fails_as_the_server_or_its_reader_says(bool enciphered)
    {
        // Both forms carry the same result: the plain one as an object in raw_result, the
        // enciphered one as its JSON text, encrypted with SessionKey, in enc_result with enc set
        // to 1. The parse below must be given the same key.
        var reply = enciphered
            ? ApiJson.Serialize(
                new ApiResult<PlayScenario.Response>
                {
                    enc = 1,
                    enc_result = Cryptographer.EncryptString(ApiJson.Serialize(Result()), SessionKey),
                }
            )
            : ApiJson.Serialize(new ApiResult<PlayScenario.Response> { raw_result = Result() });
        MutationRun.Check(
            enciphered ? "enciphered reply" : "plain reply",
            Encoding.UTF8.GetBytes(reply),
            bytes =>
                ApiParserObservableExtension.Parse<PlayScenario.Response>(
                    Encoding.UTF8.GetString(bytes),
                    httpError: false,
                    SessionKey,
                    signIn: false
                ),
            typeof(ApiException),
            typeof(JsonException),
            // The enciphered result is not Base64, or its padding does not check out.
            typeof(FormatException),
            typeof(CryptographicException)
        );
    }

    [Fact]
    public void A_damaged_version_record_stops_the_start_with_a_log_line_or_passes_with_true_versions()
    {
        using var folder = new TempFolder();
        var record = File.ReadAllBytes(Path.Combine(RepositoryRoot.Path, "content", "version", "prod", "version"));
        MutationRun.Check(
            "version record",
            record,
            loop =>
            {
                // The client is provided and the backend's address is mapped to the temporary
                // folder before any InitializeAsync, so the request is answered from files there.
                var web = loop.Provide(new WebClient());
                var backend = new Uri(DeliverySettings.Current.VersionBackend);
                web.Serve(backend, folder.Path);
                // The served file must lie where the request will look: the version address taken
                // relative to the backend. A backend path of /x/ and an address path of
                // /x/y/version would give y/version under the folder.
                var file = Path.Combine(
                    folder.Path,
                    backend
                        .MakeRelativeUri(
                            new Uri(DeliverySettings.Current.VersionAddress(VersionResponse.GetVersionMethod))
                        )
                        .ToString()
                );
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.WriteAllBytes(file, record);
                // The undamaged record has to pass first. Were it refused, damaged ones would be
                // refused for the same reason, the reader would return early, and the run would
                // pass without checking a version.
                Assert.True(
                    MutationRun.Finish(loop, VersionResponse.InitializeAsync()),
                    "The shipped record is refused."
                );
                return bytes =>
                {
                    File.WriteAllBytes(file, bytes);
                    // False means the start was stopped, which is an accepted end. After true,
                    // both versions must convert without an exception, since this run lists none.
                    if (!MutationRun.Finish(loop, VersionResponse.InitializeAsync()))
                        return;
                    VersionResponse.ConvertVersion(VersionResponse.ApiLatestClientVersion);
                    VersionResponse.ConvertVersion(VersionResponse.ApiLatestAASVersion);
                };
            }
        );
    }

    /// <summary>
    /// The third key has no arm of its own in Saved and Fresh; it is served by their default arms,
    /// as a list of numbers.
    /// </summary>
    public static TheoryData<string> SaveTables =>
        [LocalDB.LocalDBKeyBf, LocalDB.LocalDBKeyPlayer, LocalDB.LocalDBKeyScenario_Read];

    private static object Saved(string key) =>
        key switch
        {
            LocalDB.LocalDBKeyBf => Result().bfs.ToList(),
            LocalDB.LocalDBKeyPlayer => Result().player,
            _ => new List<int> { 10101, 10102, 20101 },
        };

    /// <summary>
    /// Makes a new, empty object at each call, of the same type as Saved gives for the key. The
    /// save test compares by reference, so a shared instance must not be handed out here.
    /// </summary>
    private static object Fresh(string key) =>
        key switch
        {
            LocalDB.LocalDBKeyBf => new List<ModelBoyfriend>(),
            LocalDB.LocalDBKeyPlayer => new ModelPlayer(),
            _ => new List<int>(),
        };

    [Theory]
    [MemberData(nameof(SaveTables))]
    public void A_damaged_save_table_is_restored_or_kept_aside_while_the_table_starts_afresh(string key)
    {
        using var folder = new TempFolder();
        MutationRun.Check(
            key,
            Encoding.UTF8.GetBytes(TableXml.Write(Saved(key))),
            loop =>
            {
                var store = loop.Provide(PreferenceStore.Open(Path.Combine(folder.Path, "preferences.db")));
                var db = new LocalDB();
                return bytes =>
                {
                    var text = Encoding.UTF8.GetString(bytes);
                    // Clears the key and also the .unreadable copy left by the round before; a
                    // stale copy could otherwise hide that this round's text was not kept.
                    store.DeleteAll();
                    store.SetString(key, text);
                    var fresh = Fresh(key);
                    // Getting back the very object passed in means nothing was restored. The
                    // damaged text must then be found, unchanged, under the key with .unreadable
                    // added; a different object counts as a restored table, and its content is not
                    // compared.
                    var restored = db.RestoreDb(fresh, key);
                    // Text the store cannot tell from nothing is no save at all.
                    if (ReferenceEquals(restored, fresh) && text.Length > 0)
                        Assert.Equal(text, store.GetString(key + ".unreadable"));
                };
            }
        );
    }

    [Fact]
    public void A_damaged_model_loads_as_a_model_without_a_template_and_never_throws()
    {
        // No exception type is listed, so loading must succeed whatever the damage. Template is
        // read as well, so that a fault met only there also fails the run; its value may be null.
        MutationRun.Check(
            "model",
            StandInModels.MorvaneBase(),
            bytes =>
            {
                using var model = ModelAsset.FromBytes(bytes, "MorvaneBase");
                _ = model.Template;
            }
        );
    }

    [Fact]
    public void A_model_whose_description_is_damaged_loads_without_a_template_and_never_throws()
    {
        var glb = StandInModels.MorvaneBase();
        // The description is the file's first chunk, after the 12-byte header: its length, "JSON", then the text.
        var length = BitConverter.ToInt32(glb, 12);
        // The text starts at 20: 12 bytes of file header, then 4 for the length and 4 for "JSON".
        // With a length of 100 it fills 20 to 119, and the rest from 120 on still begins with the
        // binary chunk's own header.
        var binary = glb[(20 + length)..];
        // Only the description is damaged. Glb then writes matching lengths around it, so the
        // damage gets past the container's checks and reaches the reading of the JSON.
        MutationRun.Check(
            "model description",
            glb[20..(20 + length)],
            json =>
            {
                using var model = ModelAsset.FromBytes(Glb(json, binary), "MorvaneBase");
                _ = model.Template;
            }
        );
    }

    // A binary glTF file around a description and the binary chunk that followed it, with the lengths made right.
    private static byte[] Glb(byte[] json, byte[] binary)
    {
        // Chunks in a binary glTF are aligned to 4 bytes, and JSON is padded with spaces. A length
        // of 10 gets (4 - 2) % 4 = 2 spaces; a length of 12 gets 4 % 4 = 0, which is what the
        // outer remainder is for.
        var padded = json.Concat(Enumerable.Repeat((byte)' ', (4 - json.Length % 4) % 4)).ToArray();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("glTF"u8);
        writer.Write(2);
        // The total counts the 12-byte header, the 8-byte chunk header, the padded text and the
        // binary part, which already includes its own chunk header. A padded text of 12 and a
        // binary part of 108 give 140.
        writer.Write(12 + 8 + padded.Length + binary.Length);
        writer.Write(padded.Length);
        writer.Write("JSON"u8);
        writer.Write(padded);
        writer.Write(binary);
        return file.ToArray();
    }

    private static byte[] OldBundle()
    {
        using var zip = new MemoryStream();
        // The archive must be disposed before the bytes are taken, because the zip directory is
        // written only then; leaveOpen keeps the memory stream open past that.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        {
            // Closes each entry before the next is made, as an archive in create mode allows only
            // one entry to be written at a time.
            void Add(string name, byte[] bytes)
            {
                using var stream = archive.CreateEntry(name).Open();
                stream.Write(bytes);
            }
            Add("greeting.txt", Encoding.UTF8.GetBytes("おはよう、ユイ。\n今日もいい天気だね。"));
            Add("sounds/chime.wav", AudioClip.Create("chime", [0f, 0.5f, -0.5f, 0.25f, 0f, -0.25f], 1, 8000).ToWav());
            Add("data.bin", [1, 2, 3, 4, 5, 6, 7, 8]);
        }
        return zip.ToArray();
    }

    [Fact]
    public void A_damaged_old_bundle_opens_or_fails_as_an_archive_and_its_assets_decode_or_fail_as_data()
    {
        MutationRun.Check(
            "old bundle",
            OldBundle(),
            bytes =>
            {
                var bundle = LegacyBundle.Open(bytes, "b");
                // Assets are asked for by bare name, so "sounds/chime.wav" is loaded as "chime". A
                // null asset is accepted; one that loads is disposed at once.
                foreach (var name in bundle.AssetNames.Select(Path.GetFileNameWithoutExtension).ToList())
                    bundle.LoadAsset(name!)?.Dispose();
            },
            // What the bundle request stops at with its error text.
            typeof(InvalidDataException),
            typeof(IOException)
        );
    }
}
