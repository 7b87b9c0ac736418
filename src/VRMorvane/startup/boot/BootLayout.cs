/*
 * Builds the boot scene's objects lazily, anew on each enumeration. The scene root later finds the
 * panel by its object name, and the panel finds its tap area by path, so the names here are part
 * of the wiring.
 */
using VRMorvane.Core;
using VRMorvane.UI;

namespace VRMorvane.Startup;

/// <summary>"Boot": its root, the manager registry, and the logo and notice under a fade screen.</summary>
public static class BootLayout
{
    public static IEnumerable<SceneObject> Build()
    {
        yield return new SceneObject(nameof(SceneRootBoot)).With(new SceneRootBoot());
        yield return ConductorLayout.Build();
        var fade = FadeScreenLayout.Build();
        var logo = Logo();
        // Inactive until the panel's sequence swaps it for the logo, while the screen is covered
        // in white.
        var notice = BootNoticeLayout.Build().Inactive();
        yield return new SceneObject(SceneRootBoot.PanelObjectName)
            .Children(Kit.Screen("Canvas").Children(Kit.Backdrop("BG").With(new PointerTrigger()), logo, notice), fade)
            .With(
                new PanelBeforeTitle
                {
                    m_FADE_Screen = fade.Require<FadeScreen>(),
                    m_LogoObj = logo,
                    m_NoticeObj = notice,
                }
            );
    }

    private static SceneObject Logo() =>
        Ui.Rect("Logo")
            .At(new Vector2(0.5f, 0.54f), new Vector2(1000, 1000))
            .With(new GameLogo { RaycastTarget = false });
}
