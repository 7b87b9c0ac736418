namespace VRMorvane.Adv;

/// <summary>
/// Shows or hides a blur layer. <c>isFadeIn</c> set hides it (a fade-in clears the picture); fast mode has no fade
/// but keeps the short pause.
/// </summary>
public sealed class BlurTask(BlurGroup blurGroup, BlurGroup.Type type, bool isFadeIn, float fadingTimeRate) : ScriptTask
{
    public override Task Action(CancellationToken token) => Run(fadingTimeRate);

    public override Task FastAction() => Run(0);

    private Task Run(float rate) => isFadeIn ? blurGroup.FadeIn(type, rate) : blurGroup.FadeOut(type, rate);
}
