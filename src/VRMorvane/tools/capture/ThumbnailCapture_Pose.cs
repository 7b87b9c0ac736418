/*
 * Plays each listed clip, waits for one drawn frame and saves the picture under the clip's name.
 * Without an animPlayTest the list is empty, yet the folder is made and the end logged.
 */
using System.Collections;
using Qem.Utility;

namespace VRMorvane.Tools.Capture;

/// <summary>One picture per animation state that the scene's <see cref="AnimePlayTest"/> lists.</summary>
public sealed class ThumbnailCapture_Pose : ThumbnailCapture
{
    public AnimePlayTest? animPlayTest;

    public override IEnumerator CaptureRoutine()
    {
        CheckAndCreateDirectory();
        foreach (var clip in animPlayTest?.clipNames.ToArray() ?? [])
        {
            animPlayTest!.Play(clip);
            yield return EndOfFrame();
            Save(SaveFilePath(clip));
        }
        yield return Finish();
    }
}
