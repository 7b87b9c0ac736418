/*
 * Fires single network calls by hand and puts their outcome on screen. OnCreated binds buttons to
 * handlers, whose tasks run without being awaited by the click. An API call passes through Report,
 * which awaits the reply and notes a failure; Guarded then contains exceptions thrown while a
 * reply is handled. Sign-in results go through Show, which replaces the log area, whereas Write
 * and Append add lines to it. The handlers share that label and the _sns field, which OnCreated
 * looks up once.
 */
using System.Text;
using System.Text.Json.Nodes;
using TavoNetworking;
using VRMorvane.Core;
using VRMorvane.Networking;
using VRMorvane.Networking.Sns;
using VRMorvane.Scenes;
using Login = VRMorvane.Networking.Api.System.Login;

namespace VRMorvane.Tools.Network;

using Debug = CustomDebugLog.Debug;

/// <summary>
/// The network debug scene: a button per call of the API client and the sign-in manager, one address field and a log
/// area. Every line the scene writes goes to the debug log and to the log area. Device ids, tokens and session keys
/// never appear whole, on screen or in the log.
/// </summary>
public sealed class SceneRootNetworkDebug : SceneRootBase<object>
{
    public const string RootCategory = "SceneRootNWDebug";
    public const string CustomCategory = "NWDebug";
    public const string ResultCategory = "---";

    public Button? testApi;
    public Button? authGoogle;
    public Button? authTwitter;
    public Button? authAnonymous;
    public Button? backdoorAuth;
    public Button? authSignout;
    public Button? authMock;
    public Label? logarea;
    public TextField? customApiUrl;
    public Button? customApiBtn;
    public Button? homeApiBtn;
    public Button? presentList;
    public Button? receivePresent;
    public Button? presentHistory;

    /// <summary>
    /// Stays null when there is no Conductor or it holds no SnsManager. Handlers that need it go
    /// through Sns(), which throws in that case; sign-out simply does nothing.
    /// </summary>
    private SnsManager? _sns;

    public override async Task SceneInitializeAsync()
    {
        Debug.Log("Initialize Start!!", RootCategory, Debug.AutoColor);
        await Wait.Milliseconds(1000);
        Debug.Log("Initialize End!!", RootCategory, Debug.AutoColor);
    }

    public override Task SceneFinalizeAsync()
    {
        Debug.Log("Finalize!", RootCategory, Debug.AutoColor);
        return Task.CompletedTask;
    }

    protected override void OnCreated()
    {
        Clear();
        if (Conductor.Instance is { } conductor && conductor.HasManager<SnsManager>())
            _sns = conductor.GetManager<SnsManager>();
        // A button the scene leaves unassigned is skipped, so a layout may offer fewer calls.
        testApi?.OnClick.AddListener(() => CallTestApi().Forget());
        authGoogle?.OnClick.AddListener(() => SignIn(sns => sns.GoogleSignInAsync()).Forget());
        authTwitter?.OnClick.AddListener(() => SignIn(sns => sns.TwitterSignInAsync()).Forget());
        authAnonymous?.OnClick.AddListener(() => SignInAnonymously().Forget());
        // Goes straight to the network manager, so this button works without an SnsManager.
        backdoorAuth?.OnClick.AddListener(() => ZorbeNetworkManager.GetInstance().AuthAnonymous().Forget());
        authSignout?.OnClick.AddListener(() => _sns?.SignOut());
        authMock?.OnClick.AddListener(() => SignInMock().Forget());
        customApiBtn?.OnClick.AddListener(() => CallCustomApi().Forget());
        homeApiBtn?.OnClick.AddListener(() => CallHomeApi().Forget());
    }

    private async Task CallTestApi()
    {
        Clear();
        // Report rethrows a failure, so the lines below are skipped and the log area ends with the
        // failure message.
        var reply = await Report(ApiFactory.CreateTestApi().Call().FirstAsync());
        Guarded(() =>
        {
            Write(reply.sample_result, ResultCategory);
            Write("testtest", ResultCategory);
        });
    }

    private async Task SignIn(Func<SnsManager, Task<string>> signIn)
    {
        try
        {
            // Sns() runs inside the try, so a missing manager shows its message just as a failed
            // sign-in does. Cancellation is let through and leaves the log area as it was.
            Show(await signIn(Sns()));
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Show(exception.Message);
        }
    }

    private async Task SignInAnonymously()
    {
        string deviceId;
        try
        {
            deviceId = await Sns().AnonymousSignInAsync();
            Show(CredentialMask.Mask(deviceId));
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Show(exception.Message);
            return;
        }
        // The login needs the device id from the sign-in, hence the early return above. Its lines
        // are added below the masked id, since nothing clears the area in between.
        var reply = await Report(ApiFactory.CreateLoginApi(deviceId, "anonymous").Call().FirstAsync());
        Guarded(() =>
        {
            Write(WithoutCredentials(reply), ResultCategory);
            // Registration takes the whole reply, not the stripped JSON. If writing that JSON
            // throws, Guarded ends the action and nothing is registered.
            ZorbeNetworkManager.GetInstance().RegisterTokenSSK(reply);
        });
    }

    private async Task SignInMock() => Show(CredentialMask.Mask(await Sns().MockSignInAsync()));

    private async Task CallCustomApi()
    {
        Clear();
        var network = ZorbeNetworkManager.GetInstance();
        var api = ApiFactory.CreateCustomUrlTestApi();
        // The address must be set before GetUrl and GetRawPayload describe the request. Both are
        // written ahead of the call, so they still stand above the message if it fails.
        api.Request.Url = customApiUrl?.Text ?? "";
        Write("call custom api url, payload", CustomCategory);
        Write(api.Request.GetUrl(), CustomCategory);
        Write(network.GetRawPayload(api.Request), CustomCategory);
        var text = await Report(network.CallApi(api.Request, 0).FirstAsync());
        Write(text, ResultCategory);
    }

    private async Task CallHomeApi()
    {
        Clear();
        Write("Call Home Api", ResultCategory);
        var reply = await Report(ApiFactory.CreateHomeApi().Call().FirstAsync());
        Guarded(() =>
        {
            Write("Home result", ResultCategory);
            Write(ApiJson.Serialize(reply), ResultCategory);
            Write(reply.user.uuid, ResultCategory);
        });
    }

    private SnsManager Sns() => _sns ?? throw new InvalidOperationException("SnsManager がありません");

    /// <summary>A request that fails is written to the log area before its failure goes on to the caller.</summary>
    private async Task<T> Report<T>(Task<T> request)
    {
        try
        {
            return await request;
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            // Append, unlike Write, puts the line on screen without sending it to the debug log.
            Append($"通信に失敗しました: {exception.Message}");
            throw;
        }
    }

    private static void Guarded(Action action)
    {
        try
        {
            // Lines written before an exception stay. The exception itself goes to the debug log,
            // not to the log area.
            action();
        }
        catch (Exception exception)
        {
            Debug.LogError(exception);
        }
    }

    /// <summary>The reply as JSON, less the session key and the access token it carries.</summary>
    private static string WithoutCredentials(Login.Response reply)
    {
        // The keys are removed by member name, so this relies on ApiJson writing members under
        // their C# names. Remove does not complain about a key it cannot find: a renamed JSON key
        // would stay in the text unnoticed.
        var node = JsonNode.Parse(ApiJson.Serialize(reply))!.AsObject();
        node.Remove(nameof(Login.Response.ssk));
        node.Remove(nameof(Login.Response.token));
        return node.ToJsonString();
    }

    private void Write(object? message, string category)
    {
        Debug.Log(message, category, Debug.AutoColor);
        Append($"[{category}] {message}");
    }

    /// <summary>
    /// Replaces whatever the area held and writes nothing to the debug log.
    /// </summary>
    private void Show(string text) => logarea?.Text = text;

    private void Clear() => logarea?.Text = "";

    private void Append(string line)
    {
        if (logarea is null)
            return;
        // The newline goes before a line, and only if there is text already: "a" then "b" gives
        // "a\nb", with no blank line at either end.
        var text = new StringBuilder(logarea.Text);
        if (text.Length > 0)
            text.Append('\n');
        logarea.Text = text.Append(line).ToString();
    }
}
