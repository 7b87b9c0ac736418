namespace TavoNetworking;

/// <summary>The envelope of a reply: an error id, and the result either plain or enciphered.</summary>
public sealed class ApiResult<T>
{
    public int error_id;
    public string error_msg = "";

    /// <summary>Non-zero when the result is in <see cref="enc_result"/>.</summary>
    public int enc;

    /// <summary>The enciphered result, in Base64.</summary>
    public string enc_result = "";
    public T? raw_result;
}
