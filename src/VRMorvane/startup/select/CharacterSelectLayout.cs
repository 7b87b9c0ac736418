/*
 * Yields the two top objects of character select: the scene root, which holds the panel root, and
 * the canvas, which draws it over the backdrop.
 */
using VRMorvane.UI;

namespace VRMorvane.Startup.Select;

/// <summary>"CharacterSelect": its root, and over the title's sky the place where the select screen is made.</summary>
public static class CharacterSelectLayout
{
    public static IEnumerable<SceneObject> Build()
    {
        // The select panel is built here but handed over as a template, not added to the canvas as
        // a child.
        var panelRoot = Ui.Rect("PanelRoot")
            .Fill()
            .With(
                new PanelMainCharacterSelectRoot
                {
                    panelMainCharacterSelectTemplate = PanelMainCharacterSelectLayout
                        .Build()
                        .Require<PanelMainCharacterSelect>(),
                },
                out var root
            );
        yield return new SceneObject(nameof(SceneRootCharacterSelect)).With(
            new SceneRootCharacterSelect { _panelCharacterSelect = root }
        );
        // The backdrop comes first so that it lies beneath the panel root.
        yield return Kit.Screen("Canvas")
            .Children(Ui.Rect("BG").Fill().With(new TitleBackdrop { RaycastTarget = false }), panelRoot);
    }
}
