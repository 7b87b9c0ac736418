using System.Security.Cryptography;
using CustomDebugLog;
using VRMorvane.Core;

namespace VRMorvane.Networking.Sns;

/// <summary>
/// The identity for signing in: a device id made once and kept in the credential store. The social sign-ins are
/// disabled and answer fixed texts. No credential is ever logged.
/// </summary>
public class SnsManager : Component, IGameManager
{
    public const string PASSWORD_CHARS = "0123456789abcdefghijklmnopqrstuvwxyz";
    public const string LocalUUIDKey = "localuuid";
    private const int LocalUUIDLength = 28;

    /// <summary>The device id last read or made, for inspection in a debugger.</summary>
    public string localuuidMonitor = "";

    public virtual bool IsInitialized { get; protected set; }

    public string MockTokenKey => "MOCK_TOKEN";

    /// <summary>The device id, made and stored the first time it is needed; it never changes after.</summary>
    public string LocalUUID
    {
        get
        {
            var id = ReadCredential(LocalUUIDKey);
            Debug.Log("GetLocalUUID", "---", Debug.AutoColor);
            if (string.IsNullOrEmpty(id))
            {
                id = GetRandomString(LocalUUIDLength);
                Debug.Log("SaveLocalUUID", "---", Debug.AutoColor);
                Credentials.Set(LocalUUIDKey, id);
            }
            localuuidMonitor = id;
            return id;
        }
    }

    /// <summary>A GUID text, made and stored the first time it is needed.</summary>
    public string MockToken
    {
        get
        {
            var token = ReadCredential(MockTokenKey);
            if (!string.IsNullOrEmpty(token))
                return token;
            token = Guid.NewGuid().ToString();
            Credentials.Set(MockTokenKey, token);
            return token;
        }
    }

    private static CredentialStore Credentials => GameLoop.Current.Require<CredentialStore>();

    /// <summary>Characters drawn uniformly from <see cref="PASSWORD_CHARS"/>, from a source nobody can guess.</summary>
    public static string GetRandomString(int length) => RandomNumberGenerator.GetString(PASSWORD_CHARS, length);

    public virtual Task Initialize()
    {
        Debug.Log("SNS is disabled", "---", Debug.AutoColor);
        return Task.CompletedTask;
    }

    public virtual Task OnInitializeComplete()
    {
        Debug.Log("SnsManager", "---", Debug.AutoColor);
        IsInitialized = true;
        return Task.CompletedTask;
    }

    public virtual void SignOut() => Debug.Log("dummy sign out", "---", Debug.AutoColor);

    public virtual async Task<string> GoogleSignInAsync()
    {
        await Wait.Milliseconds(1);
        Debug.Log("SNS is disabled", "---", Debug.AutoColor);
        return "mock value for gsignin one";
    }

    public virtual async Task<string> AnonymousSignInAsync()
    {
        await Wait.Milliseconds(1);
        Debug.Log("SNS is disabled", "---", Debug.AutoColor);
        return LocalUUID;
    }

    public virtual async Task<string> TwitterSignInAsync()
    {
        await Wait.Milliseconds(1);
        Debug.Log("SNS is disabled", "---", Debug.AutoColor);
        return "mock value for tsignin four";
    }

    public async Task<string> MockSignInAsync()
    {
        await Wait.Milliseconds(1);
        return MockToken;
    }

    public void DeleteMockToken() => Credentials.Delete(MockTokenKey);

    protected override void OnQuit() => SignOut();

    /// <summary>
    /// The credential under the key. One that an earlier installation left in the plain preference store is moved to
    /// the credential store the first time it is read.
    /// </summary>
    private static string? ReadCredential(string key)
    {
        var value = Credentials.Get(key);
        if (GameLoop.Current.Find<PreferenceStore>() is { } preferences && preferences.Has(key))
        {
            var legacy = preferences.GetString(key);
            if (string.IsNullOrEmpty(value) && legacy.Length > 0)
                Credentials.Set(key, value = legacy);
            preferences.Delete(key);
            preferences.Save();
        }
        return value;
    }
}
