using System.Text.Json;
using System.Text.RegularExpressions;
using VRMorvane.Serverless;

namespace VRMorvane.Data;

/// <summary>The version backend's reply, held for the run, and the checks of the app and asset versions built on it.</summary>
public static partial class VersionResponse
{
    public const string GetVersionMethod = "version";

    public static FistLoadAPIResponse? apiResponse => State.apiResponse;

    /// <summary>False until a reply arrived that names a client version and holds only version texts.</summary>
    public static bool isValid => State.isValid;

    public static string ApiLatestClientVersion => apiResponse?.client_version_android ?? "0.0.0";

    public static string ApiLatestAASVersion => apiResponse?.aas_version_android ?? "0.0.0";

    private static VersionResponseState State => GameLoop.Current.Get<VersionResponseState>();

    /// <summary>
    /// Fetches the reply. A failed transfer, a client version of "0.0.0", a body that is not the reply's JSON, or a
    /// version that is no version, all give false: the start cannot go on, and the scene says so.
    /// </summary>
    public static async Task<bool> InitializeAsync()
    {
        var state = State;
        state.isValid = false;
        try
        {
            state.apiResponse = await APIManager.GetResponse<FistLoadAPIResponse>(GetVersionMethod);
        }
        catch (JsonException exception)
        {
            SystemLog.Error($"The version reply is not readable: {exception.Message}");
            state.apiResponse = new FistLoadAPIResponse();
            return false;
        }
        var reply = state.apiResponse;
        if (reply.client_version_android == "0.0.0")
            return false;
        if (!IsVersion(reply.client_version_android) || !IsVersion(reply.aas_version_android))
        {
            SystemLog.Error(
                $"The version reply holds no version: client \"{reply.client_version_android}\", assets \"{reply.aas_version_android}\"."
            );
            return false;
        }
        state.isValid = true;
        return true;
    }

    /// <summary>The application's version text.</summary>
    public static string GetCurrentVersion() => ApplicationVersion.Text;

    public static string GetLatestClientVarsion() => ApiLatestClientVersion;

    /// <summary>
    /// Two to four dot-separated non-negative integers. Compared component by component, a component that is not
    /// given counts as lower than 0, so "1.2" is lower than "1.2.0".
    /// </summary>
    /// <exception cref="FormatException">The text is no version.</exception>
    public static Version ConvertVersion(string text)
    {
        if (!IsVersion(text))
            throw new FormatException($"\"{text}\" is not a version.");
        return Version.Parse(text);
    }

    /// <summary><see cref="ConvertVersion"/> of a stored asset version; none stored yet counts as "0.0.0".</summary>
    public static Version GetCurrentAasVersion(string? version) =>
        ConvertVersion(string.IsNullOrEmpty(version) ? "0.0.0" : version);

    public static ResponseStatus ApplicationVersionCheck()
    {
        if (!isValid)
            return ResponseStatus.Error;
        return ConvertVersion(GetCurrentVersion()) < ConvertVersion(ApiLatestClientVersion)
            ? ResponseStatus.Update
            : ResponseStatus.None;
    }

    /// <summary>Update when the asset version stored in the save store is lower than the reply's.</summary>
    public static async Task<ResponseStatus> AASVersionCheck()
    {
        if (!isValid)
            return ResponseStatus.Error;
        var db = LocalDB.GetInstance();
        if (!db.IsInitialized)
            await db.Initialize();
        if (!db.IsInitialized)
            return ResponseStatus.Error;
        var stored = db.GetAasVersion();
        var comparison = Math.Sign(GetCurrentAasVersion(stored).CompareTo(ConvertVersion(ApiLatestAASVersion)));
        SystemLog.Info($"{comparison}");
        if (comparison >= 0)
            return ResponseStatus.None;
        SystemLog.Info($"current: {ApiLatestAASVersion} > master: {stored}");
        return ResponseStatus.Update;
    }

    /// <summary>The notice the reply asks for instead of starting, if there is one.</summary>
    public static bool GetDialogMessage(out string title, out string message)
    {
        if (isValid && apiResponse is { is_show_dialog: true } reply)
        {
            title = reply.dialog_title;
            message = reply.dialog_message;
            return true;
        }
        title = "";
        message = "";
        return false;
    }

    /// <summary>Stored as soon as the catalogue is up to date, before any bundle is fetched.</summary>
    public static void SetCurrentAasVersion()
    {
        var db = LocalDB.GetInstance();
        db.SetAasVersion(ApiLatestAASVersion);
        db.SavePlayerInfo();
    }

    private static bool IsVersion(string? text) =>
        text is not null && VersionPattern().IsMatch(text) && Version.TryParse(text, out _);

    [GeneratedRegex(@"^[0-9]+(\.[0-9]+){1,3}$", RegexOptions.CultureInvariant)]
    private static partial Regex VersionPattern();
}
