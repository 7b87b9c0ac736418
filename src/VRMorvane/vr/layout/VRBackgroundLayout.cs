namespace VRMorvane.VR;

/// <summary>The background scene of an episode: its place and the place's light.</summary>
public static class VRBackgroundLayout
{
    public static IEnumerable<SceneObject> Build(VRBackground background)
    {
        yield return new SceneObject("Place").With(new VRPlace(background.Place, background.Ambient));
        var light = new SceneObject("KeyLight");
        light.Transform.LocalEulerAngles = background.LightEuler;
        yield return light.With(new Light { Color = background.LightColor, Shadows = ShadowMode.None });
    }
}
