using System.Collections;
using Qem.Utility;

namespace VRMorvane.Tools.Capture;

/// <summary>
/// <see cref="step"/> pictures of one bone-scale text applied from none to all of it: weights 0, 1/(step-1) ... 1,
/// written as the text's name, "_" and the picture's number.
/// </summary>
public sealed class ThumbnailCapture_TransScale : ThumbnailCapture
{
    public TextAsset? data;
    public SceneObject? root;
    public int step = 10;

    public override IEnumerator CaptureRoutine()
    {
        CheckAndCreateDirectory();
        for (var i = 0; data is { } text && i < step; i++)
        {
            var weight = step == 1 ? 0 : (float)i / (step - 1);
            if (root is not null)
                TransScaleTextRecord.Load(root.Transform, text, weight);
            yield return EndOfFrame();
            Save(SaveFilePath(text.Name + "_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        }
        yield return Finish();
    }
}
