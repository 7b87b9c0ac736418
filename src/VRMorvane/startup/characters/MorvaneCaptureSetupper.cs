using Qem.Utility;

namespace VRMorvane.Startup.Characters;

/// <summary>
/// Authors the capture rig's framings: eight cameras, one per boyfriend and framing, that take the framings when the
/// scene starts and write them back with <see cref="Save"/>. Development scenes only.
/// </summary>
public sealed class MorvaneCaptureSetupper : Component
{
    public MorvaneCaptureParameter parameter = new();
    public Camera? cameraFace01;
    public Camera? cameraBody01;
    public Camera? cameraFace02;
    public Camera? cameraBody02;
    public Camera? cameraFace03;
    public Camera? cameraBody03;
    public Camera? cameraFace04;
    public Camera? cameraBody04;

    public void Load()
    {
        foreach (var (camera, setting) in Pairs())
            if (camera is not null)
                MorvaneCaptureParameter.SettingToCamera(camera, setting);
    }

    public void Save()
    {
        foreach (var (camera, setting) in Pairs())
            if (camera is not null)
                MorvaneCaptureParameter.CameraToSetting(setting, camera);
    }

    /// <summary>Kept for the authoring scene's button; the pictures of a folder are not exported.</summary>
    public void ExportPictures(string folder) { }

    /// <summary>Writes the camera's last picture as PNG to <paramref name="path"/>, replacing an older file.</summary>
    public void ExportPictures(CameraToImage rttr, string path)
    {
        var texture = CreateTex2DFromRenderTex(rttr.RendTex, TextureFormat.ARGB32);
        try
        {
            MorvaneCapture.ExportPictures(texture, path);
        }
        finally
        {
            texture.Dispose();
        }
    }

    public static Texture2D CreateTex2DFromRenderTex(RenderTexture? renderTexture, TextureFormat format) =>
        CameraRenderImageToTex.CopyToTex2D(
            renderTexture,
            renderTexture?.Width ?? 1,
            renderTexture?.Height ?? 1,
            format,
            renderTexture?.Name ?? ""
        );

    protected override void OnStarted() => Load();

    private IEnumerable<(Camera? Camera, MorvaneCaptureParameter.CameraSetting Setting)> Pairs() =>
        [
            (cameraFace01, parameter.cameraFace01),
            (cameraBody01, parameter.cameraBody01),
            (cameraFace02, parameter.cameraFace02),
            (cameraBody02, parameter.cameraBody02),
            (cameraFace03, parameter.cameraFace03),
            (cameraBody03, parameter.cameraBody03),
            (cameraFace04, parameter.cameraFace04),
            (cameraBody04, parameter.cameraBody04),
        ];
}
