using System.Text.Json.Serialization;

namespace VRMorvane.Tools.Capture;

/// <summary>
/// The camera and output part of a capture settings file. Each scene's record derives from it and adds its own
/// fields; the file's keys keep the order camera, scene, folder and size.
/// </summary>
public abstract class CaptureSceneInfo
{
    [JsonPropertyOrder(0)]
    public CaptureVector cameraPos = new();

    [JsonPropertyOrder(1)]
    public CaptureRotation cameraRot = new();

    [JsonPropertyOrder(2)]
    public float cameraFov;

    [JsonPropertyOrder(3)]
    public bool cameraIsOrthographic;

    [JsonPropertyOrder(4)]
    public float cameraOrthographicSize;

    [JsonPropertyOrder(20)]
    public string exportFolderName = "";

    [JsonPropertyOrder(21)]
    public int thumbnailSizeW;

    [JsonPropertyOrder(22)]
    public int thumbnailSizeH;
}
