namespace VRMorvane.Scenario;

/// <summary>One play of one script against a view.</summary>
public interface IScenarioPlayerModel
{
    /// <summary>Brings the stage to its starting look: the face and gaze, with no back scene and no camera shot.</summary>
    Task SetupAsync(CancellationToken cancellationToken);

    /// <summary>Brings the stage to its starting look, with a back scene and a camera preset when given.</summary>
    Task SetupAsync(int? backId, int? cameraId, CancellationToken cancellationToken);

    /// <summary>
    /// Runs the script from its first command to its end. A failing command writes one error line and its error
    /// reaches the caller; a cancellation ends the play with the cancellation error and no line.
    /// </summary>
    Task PlayAsync(CancellationToken cancellationToken);

    /// <summary>The screen captures so far, in capture order. The caller owns and disposes of them.</summary>
    Texture2D[] GetCapturedTextures();
}
