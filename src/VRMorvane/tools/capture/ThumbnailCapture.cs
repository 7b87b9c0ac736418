using System.Collections;

namespace VRMorvane.Tools.Capture;

/// <summary>
/// Renders item pictures one after another: a camera draws into a square picture, and a capture routine changes
/// what the scene shows, waits for the frame to be drawn, and writes the picture as "&lt;element&gt;_icn.png" into
/// a folder beside the player's data folder. Variants decide what changes between pictures.
/// </summary>
public abstract class ThumbnailCapture : Component
{
    public const string FileSuffix = "_icn.png";
    public const string EndLog = "キャプチャ終了";

    public string folderName = "Thumbnail";
    public Camera? camera;
    public int cameraW = 512;
    public int cameraH = 512;

    [NotCopied]
    public RenderTexture? rendTex;

    [NotCopied]
    private Routine? _running;

    /// <summary>The output folder: beside the data folder, named <see cref="folderName"/>.</summary>
    public string DirectoryPath => GameLoop.Current.Require<DataFolder>().Path + "/../" + folderName;

    /// <summary>True while a capture routine runs.</summary>
    public bool IsCapturing => _running is { IsRunning: true };

    protected override void OnStarted() => CreateRenderTexture();

    /// <summary>A new routine that takes every picture of this variant.</summary>
    public abstract IEnumerator CaptureRoutine();

    public virtual void Capture() { }

    /// <summary>Starts the capture and gives its routine, which ends after the last picture.</summary>
    public Routine CaptureAll() => _running = StartRoutine(CaptureRoutine());

    /// <summary>Replaces the picture by one of the current size, keeping the camera on it if it drew there.</summary>
    public void CreateRenderTexture()
    {
        var drewInto = false;
        if (rendTex is not null)
        {
            drewInto = camera is not null && camera.TargetTexture == rendTex;
            if (drewInto)
                camera!.TargetTexture = null;
            rendTex.Dispose();
        }
        rendTex = new RenderTexture(cameraW, cameraH, depth: true, name: "ThumbnailCapture");
        if (drewInto)
            camera!.TargetTexture = rendTex;
    }

    public void SetCameraTargetToRenderTexture() => camera?.TargetTexture = rendTex;

    public void SetCameraTargetToNull() => camera?.TargetTexture = null;

    public void CheckAndCreateDirectory() => Directory.CreateDirectory(DirectoryPath);

    /// <summary>
    /// The picture's file. A name may come from a fetched table, so its path separators are replaced: whatever it
    /// holds, the file stays in the output folder.
    /// </summary>
    public string SaveFilePath(string fileName) =>
        DirectoryPath + "/" + fileName.Replace('/', '_').Replace('\\', '_') + FileSuffix;

    public void Save(string file)
    {
        var texture = GetTexture();
        try
        {
            SavePNG(file, texture);
        }
        finally
        {
            Destroyer(texture);
        }
    }

    /// <summary>A copy of the picture as last drawn, owned by the caller.</summary>
    public Texture2D GetTexture() =>
        (rendTex ?? throw new InvalidOperationException("The capture has no picture yet.")).ReadTexture2D(
            "ThumbnailCapture"
        );

    public static void SavePNG(string file, Texture2D texture) => File.WriteAllBytes(file, texture.EncodeToPNG());

    public static void Destroyer(object target)
    {
        switch (target)
        {
            case SceneObject sceneObject:
                sceneObject.Destroy();
                break;
            case Component component:
                component.Remove();
                break;
            case IDisposable disposable:
                disposable.Dispose();
                break;
        }
    }

    /// <summary>Waits until the frame has been drawn.</summary>
    protected static FrameWait EndOfFrame() => Wait.EndOfFrame();

    protected static IEnumerator Finish()
    {
        SystemLog.Info(EndLog);
        yield break;
    }

    protected override void OnDestroyed()
    {
        if (camera is not null && camera.TargetTexture is not null)
            camera.TargetTexture = null;
        rendTex?.Dispose();
        rendTex = null;
    }
}
