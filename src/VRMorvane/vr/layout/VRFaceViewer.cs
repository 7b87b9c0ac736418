namespace VRMorvane.VR;

/// <summary>Turns a panel in the world so that its face looks back at the camera that draws it.</summary>
public sealed class VRFaceViewer : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        var away = Transform.Position - camera.Transform.Position;
        if (away.LengthSquared() > 1e-6f)
            Transform.Rotation = Quaternion.Look(away);
    }
}
