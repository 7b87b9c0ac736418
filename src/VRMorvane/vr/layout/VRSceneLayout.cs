/*
 * Creates the panels, overlays and fade first, because VRManageScene requires a reference to each,
 * and only then yields the root objects, with the one holding the flow in front. As an iterator it
 * builds nothing until it is enumerated, and each enumeration builds a new set, so the result
 * should be walked once.
 */
using Qem.Utility;
using VRMorvane.Scenes;
using VRMorvane.UI;

namespace VRMorvane.VR;

/// <summary>
/// "VR_Scene": its root and flow, the system camera rig with each boyfriend's sky (it sees only the system panels),
/// the panels of the stages around an episode, the 2D and viewer overlays, and the full-screen fade above them.
/// </summary>
public static class VRSceneLayout
{
    public static readonly Vector3 SystemEye = new(0, 1.5f, 0);

    public static IEnumerable<SceneObject> Build()
    {
        var (rigParent, rig, _) = VRWorld.Rig("SystemCamera", SystemEye, VRLayers.SystemMask);
        // The rig stays off during loading; VRManageScene turns it on at PRE_START.
        rig.Object.Active = false;
        var loading = VRSystemPanelsLayout.Loading(out var nowLoading);
        var align = VRSystemPanelsLayout.Align(out var alignOrientation);
        var preStart = VRSystemPanelsLayout.PreStart(SystemEye, rig.Transform, out var preStartUI);
        var end = VRSystemPanelsLayout.End(SystemEye, rig.Transform, out var endUI);
        var goggles = VRSystemPanelsLayout.Goggles(out var gogglesUI);
        var screen2D = VRScreenUI2DLayout.Build();
        var fadeImage = new Image { Color = Color.Black, RaycastTarget = false };
        // The cover starts opaque while its FadeControl is idle, so it hides what lies beneath
        // until a ClearFade or FadeStart. It takes no hits, so touches are not stopped by it even
        // at full black.
        var fadeScreen = Kit.Screen("VRFade", Theme.Layers.ScreenFade)
            .With(
                new CanvasGroup
                {
                    Alpha = 1,
                    BlocksHits = false,
                    Interactable = false,
                },
                out var fadeGroup
            )
            .Children(Ui.Rect("Cover").Fill().With(fadeImage));
        var fade = fadeScreen.Add(new FadeControl { canvasGroup = fadeGroup, fadeImage = fadeImage });
        // Sky keys and fallback colours are both built from ids 1 to 4 in the same order, so an
        // index means the same boyfriend in each.
        var systemBG = new SceneObject("VRSystemBG").With(
            new VRSystemBG
            {
                vrCamera = rig,
                skyboxes = [.. Enumerable.Range(1, 4).Select(VRColors.SystemSkyKey)],
                fallbacks = VRColors.Skies,
            }
        );
        var manager = new VRManageScene
        {
            systemCamera = rig,
            fade = fade,
            systemBG = systemBG.Require<VRSystemBG>(),
            loading = nowLoading,
            alignOrientation = alignOrientation,
            vrStart = preStartUI,
            end = endUI,
            UIGoggles = gogglesUI,
            UI2D = screen2D.Require<VRScreenUI2D>(),
        };
        yield return new SceneObject("SceneRootVR").With(manager).With(new SceneRootVR { manager = manager });
        yield return rigParent.OnLayer(VRLayers.System);
        yield return systemBG;
        yield return preStart;
        yield return end;
        yield return loading;
        yield return align;
        yield return goggles;
        yield return screen2D;
        yield return fadeScreen;
    }
}
