namespace VRMorvane.Platform;

/// <summary>The running renderers, lights and cameras of a loop, which every camera's pass walks.</summary>
internal sealed class RendererSet
{
    public RendererSet() => GameLoop.Current.On(FramePhase.Cameras, RenderAll);

    public List<Renderer> Renderers { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<Camera> Cameras { get; } = [];

    public void Add(Renderer renderer) => Renderers.Add(renderer);

    public void Remove(Renderer renderer) => Renderers.Remove(renderer);

    /// <summary>Every running camera in depth order, off-screen ones too, in a frame that is drawn on a device.</summary>
    private void RenderAll()
    {
        var loop = GameLoop.Current;
        if (!loop.IsDrawing || loop.Find<GraphicsDevice>() is not { IsDisposed: false } device || Cameras.Count == 0)
            return;
        var frame = loop.Find<FrameTarget>();
        var epoch = device.NextEpoch();
        foreach (var camera in Cameras.OrderBy(static camera => camera.Depth).ToArray())
            SystemLog.Guard(() => CameraRenderer.Render(device, camera, frame, epoch));
    }
}
