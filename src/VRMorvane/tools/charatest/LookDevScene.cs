namespace VRMorvane.Qem_TEST;

/// <summary>The sky materials a look-development scene switches between.</summary>
public sealed class LookDevScene : Component
{
    public Material[] skyboxes = [];
}
