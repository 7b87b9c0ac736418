namespace VRMorvane.Adv;

/// <summary>The cover over the background and the characters, under the text window.</summary>
public sealed class SceneFadeGroup(CanvasGroup sceneFadeCanvasGroup, Image sceneFadeImage)
    : FadeCover(sceneFadeCanvasGroup, sceneFadeImage)
{
    /// <summary>Ends fully opaque in any case, even after a fade that another one overtook.</summary>
    public override async Task FadeOut(float time)
    {
        await base.FadeOut(time);
        Enable();
    }

    public bool IsFadeOut() => Fader.GetState() == CanvasFader.State.One;
}
