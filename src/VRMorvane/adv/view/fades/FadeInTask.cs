namespace VRMorvane.Adv;

/// <summary>
/// Clears the picture: when the scene cover is opaque (the start of an episode, or after a scene fade-out) the top
/// cover goes at once and the scene cover over the time; otherwise only the top cover fades.
/// </summary>
public sealed class FadeInTask(SceneFadeGroup sceneFadeGroup, TopLayerFadeGroup topLayerFadeGroup, float fadeTime)
    : ScriptTask
{
    public override Task Action(CancellationToken token) => Clear(fadeTime);

    public override Task FastAction() => Clear(0);

    private async Task Clear(float time)
    {
        if (sceneFadeGroup.Fader.GetState() == CanvasFader.State.One)
        {
            await topLayerFadeGroup.FadeIn(0);
            await sceneFadeGroup.FadeIn(time);
        }
        else
            await topLayerFadeGroup.FadeIn(time);
    }
}
