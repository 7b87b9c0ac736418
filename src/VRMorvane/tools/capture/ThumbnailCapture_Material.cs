/*
 * Puts each listed material on the renderer, waits for the drawn frame and saves it under the
 * material's name. Equal names overwrite each other, and the last material stays on the renderer.
 */
using System.Collections;

namespace VRMorvane.Tools.Capture;

/// <summary>One picture per material, each put on <see cref="renderer"/> in turn.</summary>
public sealed class ThumbnailCapture_Material : ThumbnailCapture
{
    public List<Material> materials = [];
    public Renderer? renderer;

    public override IEnumerator CaptureRoutine()
    {
        CheckAndCreateDirectory();
        foreach (var material in materials.ToList())
        {
            renderer?.Material = material;
            yield return EndOfFrame();
            Save(SaveFilePath(material.Name));
        }
        yield return Finish();
    }
}
