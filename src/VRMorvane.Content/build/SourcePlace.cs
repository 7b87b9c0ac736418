using System.Diagnostics;

namespace VRMorvane.Content;

/// <summary>Turns a failure in a generator or rule into an error at the line of code that raised it.</summary>
internal static class SourcePlace
{
    public static ContentError Of(Exception exception, object culprit)
    {
        var frame = new StackTrace(exception, fNeedFileInfo: true)
            .GetFrames()
            .FirstOrDefault(frame => frame.GetFileName() is not null);
        var message = $"{culprit.GetType().Name} failed: {exception.Message}";
        return frame is null
            ? new ContentError(culprit.GetType().FullName ?? "?", 0, message)
            : new ContentError(frame.GetFileName()!, frame.GetFileLineNumber(), message);
    }
}
