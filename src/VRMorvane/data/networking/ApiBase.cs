namespace TavoNetworking;

/// <summary>A request record and the response record it is answered into.</summary>
public class ApiBase<TRequest, TResponse> : IApiBase
    where TRequest : new()
    where TResponse : new()
{
    public TRequest Request { get; set; } = new();

    public TResponse Response { get; set; } = new();

    /// <summary>Fresh, empty records on both sides.</summary>
    public virtual void Init()
    {
        Request = new TRequest();
        Response = new TResponse();
    }
}
