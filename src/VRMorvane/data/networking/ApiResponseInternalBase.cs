namespace TavoNetworking;

/// <summary>The base of every response record. A non-zero <see cref="api_error_id"/> means the server refused.</summary>
public class ApiResponseInternalBase : IApiResponse
{
    public int api_error_id;
    public string api_error_msg = "";
}
