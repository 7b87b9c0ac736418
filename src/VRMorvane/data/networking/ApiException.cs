namespace TavoNetworking;

/// <summary>A request that failed: no answer ("api error"), a refusal ("API ERROR") or the server's own message.</summary>
public sealed class ApiException(string message) : Exception(message);
