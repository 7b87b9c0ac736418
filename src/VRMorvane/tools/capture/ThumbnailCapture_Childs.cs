/*
 * Lists the children of root once at start, then shows them one at a time, saving each after its
 * frame is drawn. Setup only stores values; the routine remakes the picture from them, so a size
 * set before the capture starts takes effect.
 */
using System.Collections;

namespace VRMorvane.Tools.Capture;

/// <summary>One picture per child of <see cref="root"/>, each shown alone; every child is hidden at the end.</summary>
public sealed class ThumbnailCapture_Childs : ThumbnailCapture
{
    public SceneObject? root;

    [NotCopied]
    public List<SceneObject> objs = [];

    public SceneObject? Root => root;

    protected override void OnStarted()
    {
        base.OnStarted();
        objs.Clear();
        if (root is not null)
            objs.AddRange(root.Transform.Children.Select(static child => child.Object));
    }

    public void Setup(string exportFolderName, int thumbSizeW, int thumbSizeH)
    {
        folderName = exportFolderName;
        cameraW = thumbSizeW;
        cameraH = thumbSizeH;
    }

    public override IEnumerator CaptureRoutine()
    {
        CheckAndCreateDirectory();
        foreach (var item in objs)
            item.Active = false;
        CreateRenderTexture();
        SetCameraTargetToRenderTexture();
        yield return EndOfFrame();
        foreach (var item in objs.ToList())
        {
            var name = item.Name;
            item.Active = true;
            yield return EndOfFrame();
            // Children with equal names share one path, so the later picture overwrites the
            // earlier.
            Save(SaveFilePath(name));
            item.Active = false;
        }
        SetCameraTargetToNull();
        yield return Finish();
    }
}
