using R3;
using VRMorvane.Core;
using VRMorvane.UI;

namespace VRMorvane.Startup;

/// <summary>The logo, then the notice until the player touches it, all under one full-screen fade.</summary>
public sealed class PanelBeforeTitle : Component
{
    public const string TapAreaPath = "Canvas/BG";

    public required FadeScreen m_FADE_Screen { get; init; }
    public required SceneObject m_LogoObj { get; init; }
    public required SceneObject m_NoticeObj { get; init; }

    /// <summary>Completes once the last fade has covered the screen.</summary>
    public async Task LogoNoticeSequenTsk()
    {
        var fade = m_FADE_Screen;
        var cancel = DestroyToken;
        await Wait.Milliseconds(1000, cancel);
        await fade.FadeInTask(Color.Black, 0.8f, false);
        await Wait.Milliseconds(1000, cancel);
        await fade.FadeOutTask(Color.White, 0.4f, false);
        m_LogoObj.Active = false;
        m_NoticeObj.Active = true;
        await fade.FadeInTask(Color.White, 0.4f, false);

        // Only now: a touch during the logo or the notice's fade-in is ignored.
        var tapped = false;
        var tapArea =
            Transform.Find(TapAreaPath)?.Object ?? throw new InvalidOperationException($"No \"{TapAreaPath}\" to tap.");
        using (tapArea.Require<PointerTrigger>().Down.Subscribe(_ => tapped = true))
        {
            while (!tapped)
                await Wait.FixedStep(cancel);
        }
        await fade.FadeOutTask(Theme.Colors.BootOut, 0.8f, false);
    }

    protected override void OnStarted() => m_FADE_Screen.FadeOut(Color.Black, 0, false);
}
