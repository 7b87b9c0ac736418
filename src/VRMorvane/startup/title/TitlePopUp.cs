using VRMorvane.UI;

namespace VRMorvane.Startup;

/// <summary>
/// How the notices of the title come and go: the card drops in from a little above while it fades up, and leaves
/// the same way; once gone, the panel switches itself off.
/// </summary>
public static class TitlePopUp
{
    public const float Seconds = 0.8f;
    public const float Distance = 50;

    /// <summary>Makes the card able to pop: it needs a canvas group of its own.</summary>
    public static SceneObject Pops(this SceneObject card) =>
        card.With(new CanvasGroup())
            .With(
                new CanvasGroupSwitcher
                {
                    outOffset = new Vector3(0, Distance, 0),
                    duration = Seconds,
                    ease = Ease.InOutSine,
                }
            );

    /// <summary>Starts the pop-in and returns at once; input is blocked until it ends.</summary>
    public static void In(CanvasGroupSwitcher card)
    {
        card.SetHide();
        Core.UIBlocker.BlockAsync(Seconds).Forget();
        card.FadeShow(false).Forget();
    }

    /// <summary>The pop-out, at whose end the panel's own object goes off.</summary>
    public static async Task Out(CanvasGroupSwitcher card, SceneObject panel)
    {
        Core.UIBlocker.BlockAsync(Seconds).Forget();
        await card.FadeHide(false);
        panel.Active = false;
    }
}
