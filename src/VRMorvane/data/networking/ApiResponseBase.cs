namespace TavoNetworking;

/// <summary>The error fields alone; no response derives from it.</summary>
public class ApiResponseBase : IApiResponse
{
    public int api_error_id;
    public string api_error_msg = "";
}
