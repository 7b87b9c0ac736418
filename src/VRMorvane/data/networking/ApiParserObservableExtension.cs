using CustomDebugLog;

namespace TavoNetworking;

/// <summary>
/// Reads a reply text into its response record: first as the server's error body, then as the envelope, whose result
/// may be enciphered with the session key.
/// </summary>
public static class ApiParserObservableExtension
{
    /// <param name="sessionKey">The key text of the session, for enciphered results.</param>
    /// <param name="signIn">Whether the reply carries credentials, which keeps its deciphered text out of the log.</param>
    public static Observable<TR> ApiParser<TR>(
        this Observable<string> source,
        string sessionKey = "",
        bool signIn = false
    )
        where TR : new()
    {
        ArgumentNullException.ThrowIfNull(source);
        return source.Select(text => Parse<TR>(text, httpError: false, sessionKey, signIn));
    }

    /// <summary>
    /// The result of one reply. A reply with an HTTP error status that names no error of its own still fails, with
    /// "api error", rather than passing for a success.
    /// </summary>
    /// <exception cref="ApiException">The server refused, or the reply was an error.</exception>
    /// <exception cref="System.Text.Json.JsonException">The reply is not JSON of the expected shape.</exception>
    /// <exception cref="FormatException">The enciphered result is missing or not Base64.</exception>
    /// <exception cref="System.Security.Cryptography.CryptographicException">The enciphered result does not decipher.</exception>
    public static TR Parse<TR>(string text, bool httpError, string sessionKey, bool signIn)
        where TR : new()
    {
        var error = ApiJson.Deserialize<ErrorCase>(text);
        if (error.IsValid)
            throw new ApiException(error.msg);
        var envelope = ApiJson.Deserialize<ApiResult<TR>>(text);
        if (envelope.error_id > 0)
            throw new ApiException("API ERROR");
        if (httpError)
            throw new ApiException(NetworkManager.ApiErrorMessage);
        if (envelope.enc == 0)
            // A reply without a result reads as an empty record, as a missing field keeps its default.
            return envelope.raw_result ?? new TR();

        // The reader gives null for a result written as null, which is no Base64 either.
        var plain = Cryptographer.DecryptString(
            envelope.enc_result ?? throw new FormatException("The reply's enciphered result is missing."),
            sessionKey
        );
        if (!signIn)
        {
            Debug.Log("response value", "---", Debug.AutoColor);
            Debug.Log(plain, "---", Debug.AutoColor);
        }
        return ApiJson.Deserialize<TR>(plain);
    }
}
