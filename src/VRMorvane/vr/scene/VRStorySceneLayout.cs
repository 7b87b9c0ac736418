namespace VRMorvane.VR;

/// <summary>
/// The story scene of an episode, made from its text: the stage with exactly one boyfriend, the story camera rig under
/// its own parent, the three subtitle canvases, the ambient sound, the question, and one director per progress line
/// in order, with the choice group of a SELECT line under its director.
/// </summary>
public static class VRStorySceneLayout
{
    public static IEnumerable<SceneObject> Build(VREpisode episode) => throw new NotImplementedException();
}
