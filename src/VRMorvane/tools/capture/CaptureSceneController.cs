using System.Text.Json;

namespace VRMorvane.Tools.Capture;

/// <summary>
/// What the four capture scenes share: the camera and the output settings, a capture of one picture per item under
/// the capture's root, and those settings kept as a small JSON file. <typeparamref name="TInfo"/> is the file's
/// record, its fields in the file's order.
/// </summary>
public abstract class CaptureSceneController<TInfo> : Component
    where TInfo : CaptureSceneInfo, new()
{
    public const string SaveError = "作成失敗 : ";
    public const string LoadError = "読み込み失敗 : ";

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true, WriteIndented = true };

    public Camera? camera;
    public ThumbnailCapture_Childs? capture;
    public string exportFolderName = "Thumbnail";
    public int thumbnailSizeW = 512;
    public int thumbnailSizeH = 512;

    /// <summary>Where the screen's buttons keep this scene's settings: a folder beside the data folder.</summary>
    public string SettingsPath =>
        GameLoop.Current.Require<DataFolder>().Path + "/../ThumbnailSettings/" + GetType().Name + ".json";

    public void SaveSettings()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SettingsPath)!);
        SaveInfo(SettingsPath);
    }

    public void LoadSettings() => LoadInfo(SettingsPath);

    /// <summary>Copies the folder and size into the capture and starts it.</summary>
    public Routine? StartCapture()
    {
        if (capture is null)
            return null;
        capture.folderName = exportFolderName;
        capture.cameraW = thumbnailSizeW;
        capture.cameraH = thumbnailSizeH;
        return capture.CaptureAll();
    }

    public void SaveInfo(string path)
    {
        try
        {
            File.WriteAllText(path, JsonSerializer.Serialize(TakeInfo(), Json));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            SystemLog.Error(SaveError + path);
        }
    }

    public void LoadInfo(string path)
    {
        TInfo info;
        try
        {
            info = JsonSerializer.Deserialize<TInfo>(File.ReadAllText(path), Json) ?? new TInfo();
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or ArgumentException or JsonException)
        {
            SystemLog.Error(LoadError + path);
            return;
        }
        ApplyInfo(info);
    }

    /// <summary>The scene's settings now, read from the camera and the controller.</summary>
    public virtual TInfo TakeInfo()
    {
        var info = new TInfo
        {
            exportFolderName = exportFolderName,
            thumbnailSizeW = thumbnailSizeW,
            thumbnailSizeH = thumbnailSizeH,
        };
        if (camera is not null)
        {
            info.cameraPos = CaptureVector.From(camera.Transform.Position);
            info.cameraRot = CaptureRotation.From(camera.Transform.Rotation);
            info.cameraFov = camera.FieldOfView;
            info.cameraIsOrthographic = camera.Orthographic;
            info.cameraOrthographicSize = camera.OrthographicSize;
        }
        return info;
    }

    /// <summary>The camera first, then what the scene adds, then the folder and size.</summary>
    public virtual void ApplyInfo(TInfo info)
    {
        if (camera is not null)
        {
            camera.Transform.Position = info.cameraPos.ToVector3();
            camera.Transform.Rotation = info.cameraRot.ToQuaternion();
            camera.FieldOfView = info.cameraFov;
            camera.Orthographic = info.cameraIsOrthographic;
            camera.OrthographicSize = info.cameraOrthographicSize;
        }
        ApplySceneInfo(info);
        exportFolderName = info.exportFolderName;
        thumbnailSizeW = info.thumbnailSizeW;
        thumbnailSizeH = info.thumbnailSizeH;
    }

    protected virtual void ApplySceneInfo(TInfo info) { }

    /// <summary>
    /// Springs would keep swinging hair and hems between pictures; a picture is taken of them at rest.
    /// </summary>
    protected void StillSprings()
    {
        if (capture?.Root is not { } root)
            return;
        foreach (var spring in root.GetAllInChildren<SpringBone>(includeInactive: true))
            spring.Enabled = false;
    }
}
