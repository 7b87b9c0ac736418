using System.Collections;
using Qem.Utility;

namespace VRMorvane.Tools.Capture;

/// <summary>One picture per blend-shape text, each applied to the model under <see cref="root"/> in turn.</summary>
public sealed class ThumbnailCapture_BlendShape : ThumbnailCapture
{
    public List<TextAsset> datas = [];
    public SceneObject? root;

    public override IEnumerator CaptureRoutine()
    {
        CheckAndCreateDirectory();
        foreach (var text in datas.ToList())
        {
            if (root is not null)
                BlendShapeTextRecord.Load(root.Transform, text);
            yield return EndOfFrame();
            Save(SaveFilePath(text.Name));
        }
        yield return Finish();
    }
}
