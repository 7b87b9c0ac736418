namespace VRMorvane.VR;

/// <summary>The background scene of an episode: its place and the place's light.</summary>
public static class VRBackgroundLayout
{
    public static IEnumerable<SceneObject> Build(VRBackground background) => throw new NotImplementedException();
}
