namespace VRMorvane.Scenes.CharaMake;

/// <summary>"CharaMakeStage": the making's background scene, the studio alone.</summary>
public static class CharaMakeStageLayout
{
    public const string SceneName = "CharaMakeStage";

    public static IEnumerable<SceneObject> Build()
    {
        yield return new SceneObject("MakingStage").With(new MakingStage());
    }
}
