/*
 * Follows a request from its JSON payload and address, through the cipher and the parser, to the
 * log and the stored credentials. Parser and cipher are called directly as static methods, while
 * the tests of whole calls go through a SaveGame, with a LoopbackServer where HTTP is needed. The
 * session key links the parts: sign-in supplies it, payloads are sealed with it and enciphered
 * replies are opened with it. Two further tests cover how the device id and mock token outlive a
 * restart and how shipped reply texts are read from disk.
 */
using System.Text.Json;
using R3;
using TavoNetworking;
using VRMorvane.Core;
using VRMorvane.Networking;
using VRMorvane.Platform.Tests;
using GetStory = VRMorvane.Networking.Api.Game.GetStory;
using Login = VRMorvane.Networking.Api.System.Login;

namespace VRMorvane.Tests.Data;

public sealed class NetworkingTests
{
    /// <summary>
    /// Equal to the key that the local sign-in hands out as ssk.
    /// </summary>
    private const string SessionKey = "offkeyzz";

    /// <summary>
    /// Columns are the HTTP status, the body and the expected message, where null stands for
    /// success. The spelling tells the failures apart: a non-zero error_id gives "API ERROR", an
    /// error status without an error body gives "api error", and an error body gives its own msg.
    /// In the "boom" row error_id is 0, yet the error body still decides.
    /// </summary>
    public static TheoryData<int, string, string?> Replies =>
        new()
        {
            // A server error body wins before the envelope is read, whatever the status.
            { 200, """{"uri":"/x","error":5,"msg":"メンテナンス中"}""", "メンテナンス中" },
            { 500, """{"uri":"/x","error":5,"msg":"boom","error_id":0}""", "boom" },
            { 200, """{"error_id":3,"raw_result":{"ssk":"k"}}""", "API ERROR" },
            { 200, """{"error_id":0,"enc":0,"raw_result":{"ssk":"k","token":"t","extra":1}}""", null },
            { 200, "{}", null },
            // An error status that names no error of its own is no success.
            { 500, "{}", "api error" },
            { 503, """{"error_id":0,"enc":0,"raw_result":{"ssk":"k"}}""", "api error" },
        };

    [Theory]
    [MemberData(nameof(Replies))]
    public void A_reply_is_read_as_error_body_then_envelope(int status, string body, string? error)
    {
        using var test = new TestLoop();
        if (error is null)
        {
            // Parse gets only whether the status is 400 or above, not the number. Unknown fields
            // such as "extra" are ignored, and "{}" yields a response whose ssk is empty instead
            // of null.
            var result = ApiParserObservableExtension.Parse<Login.Response>(body, status >= 400, SessionKey, false);
            Assert.Equal(body.Contains("\"ssk\"") ? "k" : "", result.ssk);
        }
        else
            Assert.Equal(
                error,
                Assert
                    .Throws<ApiException>(() =>
                        ApiParserObservableExtension.Parse<Login.Response>(body, status >= 400, SessionKey, false)
                    )
                    .Message
            );
    }

    [Fact]
    public void The_cipher_round_trips_ascii_with_the_iv_from_the_settings()
    {
        using var test = new TestLoop();
        const string text = """{"bfid":2,"serialized_data":"4,0.5"}""";
        var sealedText = Cryptographer.EncryptString(text, SessionKey);
        Assert.Equal(text, Cryptographer.DecryptString(sealedText, SessionKey));
        // 24 Base64 characters hold one 16-byte block, so even an empty text is padded to a full
        // block.
        Assert.Equal(24, Cryptographer.EncryptString("", SessionKey).Length);
        // Each character outside ASCII comes back as one question mark: two characters in, "??"
        // out. Text that must survive the cipher therefore has to be ASCII before it is sealed.
        Assert.Equal(
            "name:??",
            Cryptographer.DecryptString(Cryptographer.EncryptString("name:冬木", SessionKey), SessionKey)
        );

        // Changes the settings after the cipher has already been used. The same text and key must
        // now give another result, which fails if the first IV is cached.
        test.Loop.Provide(new GameServerSettings { CipherIv = "0123456789abcdef" });
        var other = Cryptographer.EncryptString(text, SessionKey);
        Assert.NotEqual(sealedText, other);
        Assert.Equal(text, Cryptographer.DecryptString(other, SessionKey));
        // A wrong key must raise an exception and not return garbled text; input that isn't Base64
        // fails earlier, with a FormatException.
        Assert.ThrowsAny<System.Security.Cryptography.CryptographicException>(() =>
            Cryptographer.DecryptString(other, "another")
        );
        Assert.Throws<FormatException>(() => Cryptographer.DecryptString("not base64!", SessionKey));
    }

    [Fact]
    public void Requests_are_filled_in_field_order_and_joined_to_the_root_as_they_stand()
    {
        using var game = new SaveGame(loop => loop.Provide(new GameServerSettings { ServerRoot = "https://host/" }));
        var equip = ApiFactory.CreateChangeEquipApi(2, "4,1", 1, 2, 3, 4, 5, 6, 7, 8);
        Assert.Equal(
            """{"bfid":2,"serialized_data":"4,1","hair":1,"wearset":2,"tops":3,"bottoms":4,"shoes":5,"head_acc":6,"eye_acc":7,"body_acc":8}""",
            game.Network.GetRawPayload(equip.Request)
        );
        // The factory takes the id first and the amount second, but the payload follows the field
        // order of the request, so amount leads.
        Assert.Equal(
            """{"amount":50,"bfid":3}""",
            game.Network.GetRawPayload(ApiFactory.CreateAddPartnershipApi(3, 50).Request)
        );
        // Root and path are joined without touching slashes. The root ends in one and the stamina
        // path starts with one, which gives "//"; the partnership path has none of its own.
        Assert.Equal("https://host//debug/reset_stamina", ApiFactory.CreateResetStaminaApi().Request.GetUrl());
        Assert.Equal("https://host/debug/reset_partnership", ApiFactory.CreateResetPartnershipApi().Request.GetUrl());
        Assert.Equal(ApiOption.ForcePlainText, ApiFactory.CreateLoginApi("t", "anonymous").apiOption);
        // Each call to the factory builds a new Response, so two calls under way never fill the
        // same object.
        Assert.NotSame(ApiFactory.CreateHomeApi().Response, ApiFactory.CreateHomeApi().Response);

        var plain = game.Network.GetPayload(equip.Request, ApiOption.ForcePlainText);
        // When both options are set, encryption wins: opening the payload with the network's SSK
        // gives back the plain form.
        var sealedText = game.Network.GetPayload(equip.Request, ApiOption.ForcePlainText | ApiOption.ForceEncrypt);
        Assert.Equal(plain, Cryptographer.DecryptString(sealedText, game.Network.SSK));
        // An empty payload leaves the request with no body at all, not with an empty one.
        Assert.Null(equip.Request.GetWebRequest("").Body);

        // Switched on last, because it overrides the configured root for the addresses built from
        // here on.
        game.Network.localhost = true;
        Assert.Equal("http://127.0.0.1:3000/game/home", ApiFactory.CreateHomeApi().Request.GetUrl());
    }

    [Fact]
    public void A_request_that_gets_no_answer_fails_with_api_error()
    {
        using var server = new LoopbackServer();
        // The address is taken while the server is up, and closing the server then leaves nobody
        // listening there. The using declaration disposes it a second time at the end, which
        // LoopbackServer has to tolerate.
        var closed = server.Url("/");
        server.Dispose();
        using var game = new SaveGame(loop =>
        {
            loop.Provide(new GameServerSettings { ServerRoot = closed });
            loop.Provide(new WebClient());
        });
        var call = ApiFactory.CreateGetStoryApi().Call().FirstAsync();
        Assert.Equal("api error", Assert.Throws<ApiException>(() => game.Test.Finish(call)).Message);
        Assert.Contains(game.Lines, line => line.Message.EndsWith("]api error found", StringComparison.Ordinal));
    }

    [Fact]
    public void No_credential_reaches_the_log_on_either_road()
    {
        using var server = new LoopbackServer();
        const string serverKey = "serverkeyzz";
        const string serverToken = "servertoken-0042";
        var lines = new List<string>();
        using var game = new SaveGame(loop =>
        {
            loop.Provide(new GameServerSettings { ServerRoot = server.Url("/") });
            loop.Provide(new WebClient());
            // Subscribed during set-up, before the first sign-in, so that lines logged by both
            // sign-ins are caught.
            loop.Logged += entry => lines.Add(entry.Message);
        });

        var local = game.Test.Finish(game.Network.AuthAnonymous());
        var deviceId = game.Sns.localuuidMonitor;
        var mock = game.Test.Finish(game.Sns.MockSignInAsync());

        // The server's sign-in reply comes enciphered with the session key of the local sign-in.
        var result = JsonSerializer.Serialize(new { ssk = serverKey, token = serverToken });
        // The reply brings a new session key but can only be opened with the old one, so it has to
        // be deciphered before the key is replaced.
        server.On(
            "/system/login",
            200,
            $$"""{"error_id":0,"enc":1,"enc_result":"{{Cryptographer.EncryptString(result, local.ssk)}}"}"""
        );
        var online = game.Test.Finish(
            game.Network.CallApiOnline(
                    ApiFactory.CreateLoginApi(deviceId, "anonymous").Request,
                    new Login.Response(),
                    0
                )
                .FirstAsync()
        );
        Assert.Equal((serverKey, serverToken), (online.ssk, online.token));
        // Proves that the device id really went out to the server; its absence from the log is
        // then no accident of it not being used.
        Assert.Contains(deviceId, Assert.Single(server.Received));

        // A request that is no sign-in is logged in full, reply and all.
        server.On("/game/get_story", 200, """{"error_id":0,"enc":0,"raw_result":{}}""");
        game.Test.Finish(
            game.Network.CallApiOnline(ApiFactory.CreateGetStoryApi().Request, new GetStory.Response(), 0).FirstAsync()
        );
        // A control: an ordinary reply must show up in the log, otherwise the search for secrets
        // below would pass merely because replies are not logged.
        Assert.Contains(lines, line => line.EndsWith("]{}", StringComparison.Ordinal));

        Assert.Equal(28, deviceId.Length);
        // DoesNotContain succeeds on an empty list, so the lines must be shown to exist first.
        Assert.NotEmpty(lines);
        foreach (var secret in new[] { deviceId, mock, local.ssk, local.token, serverKey, serverToken })
            Assert.DoesNotContain(lines, line => line.Contains(secret, StringComparison.Ordinal));
    }

    [Fact]
    public void The_device_id_and_mock_token_are_made_once_and_kept_in_the_credential_store()
    {
        var first = new SaveGame();
        var id = first.Sns.LocalUUID;
        Assert.Matches("^[0-9a-z]{28}$", id);
        var token = first.Sns.MockToken;
        Assert.True(Guid.TryParse(token, out _));
        Assert.Equal(36, token.Length);
        Assert.False(first.Preferences.Has("localuuid"));

        var second = first.Restart();
        Assert.Equal((id, token), (second.Sns.LocalUUID, second.Sns.MockToken));
        // Deleting the token makes the next read create a fresh one, whereas a restart alone keeps
        // both values.
        second.Sns.DeleteMockToken();
        var fresh = second.Sns.MockToken;
        Assert.NotEqual(token, fresh);

        // An id that an older install left among the plain preferences moves over on first read.
        var credentials = Path.Combine(second.Folder, "credentials.json");
        // Sets up the older state: the id is saved to the plain preferences, and the credential
        // file is deleted so that its copy can't answer first. After the restart, reading the id
        // must return the old value, write it to the credential store and remove it from the
        // preferences.
        second.Preferences.SetString("localuuid", "legacyid");
        second.Preferences.Save();
        File.Delete(credentials);
        using var third = second.Restart();
        Assert.Equal("legacyid", third.Sns.LocalUUID);
        Assert.False(third.Preferences.Has("localuuid"));
        Assert.Equal("legacyid", CredentialStore.Open(credentials).Get("localuuid"));
    }

    [Fact]
    public void A_shipped_text_is_read_by_path_and_logged_and_a_missing_one_fails()
    {
        var folder = Directory.CreateTempSubdirectory("vrmorvane-local-api-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "api"));
            File.WriteAllText(Path.Combine(folder, "api", "home.txt"), """{"error_id":0}""");
            using var test = new TestLoop();
            var lines = new List<string>();
            test.Loop.Logged += entry => lines.Add(entry.Message);
            test.Loop.Provide(new BuiltInResources(folder));

            // The path is given without an extension: "api/home" finds api/home.txt below the
            // resource folder.
            Assert.Equal("""{"error_id":0}""", test.Finish(NetworkManager.GetTextAsyncLocal("api/home")));
            Assert.Contains(
                lines,
                line =>
                    line.Contains("LocalApi", StringComparison.Ordinal)
                    && line.EndsWith("""{"error_id":0}""", StringComparison.Ordinal)
            );
            Assert.Throws<FileNotFoundException>(() => test.Finish(NetworkManager.GetTextAsyncLocal("api/none")));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
