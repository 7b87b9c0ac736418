namespace VRMorvane.Adv;

/// <summary>Colours a cover and makes it opaque; in fast mode at once.</summary>
public sealed class FadeOutTask(IFadeGroup fadeGroup, Color color, float fadeTime) : ScriptTask
{
    public override async Task Action(CancellationToken token)
    {
        fadeGroup.ColorChange(color);
        await fadeGroup.FadeOut(fadeTime);
    }

    public override async Task FastAction()
    {
        fadeGroup.ColorChange(color);
        await fadeGroup.FadeOut(0);
    }
}
