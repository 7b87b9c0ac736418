namespace VRMorvane.Data;

/// <summary>How an asset operation ended: asset operations hand this back instead of throwing.</summary>
public class DownloadResult
{
    private readonly bool isSuccess;
    private readonly Exception? operationException;

    /// <summary>A result from a bare flag, with no error.</summary>
    public DownloadResult(bool isSuccess)
        : this(isSuccess, null) { }

    public DownloadResult(bool isSuccess, Exception? operationException)
    {
        this.isSuccess = isSuccess;
        this.operationException = operationException;
    }

    public bool IsSuccess => isSuccess;

    /// <summary>The operation's error; null on success and when the result was made from a bare flag.</summary>
    public Exception? OperationException => operationException;

    public override string ToString() => isSuccess ? "success" : operationException?.Message ?? "failure";
}
