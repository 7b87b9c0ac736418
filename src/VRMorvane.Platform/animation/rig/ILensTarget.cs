namespace VRMorvane.Platform;

/// <summary>A real camera, beside a <see cref="CameraBrain"/>, that takes the lens the brain chose.</summary>
public interface ILensTarget
{
    CameraLens Lens { get; set; }
}
