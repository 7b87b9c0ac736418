namespace Qem.Utility;

/// <summary>Shows its camera's picture live in an interface image through a render texture it makes.</summary>
public sealed class RenderTexToImage : CameraToImage
{
    protected override void OnCreated() => MakeTexture();

    protected override void OnDestroyed()
    {
        if (camera is { IsDestroyed: false })
            rendTex?.Dispose();
    }
}
