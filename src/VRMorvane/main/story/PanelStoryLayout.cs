/*
 * Builds the story page's scene tree in one call and attaches the PanelStory that drives it. The
 * pieces are made first and hung under one root, and the panel comes last, because its required
 * properties are looked up on the finished pieces. The root starts at alpha 0 and both lists start
 * inactive; PanelStory shows them when the page opens. The caller's capture goes to both play
 * dialogs, and its boyfriend render goes to the panel, which passes it on to whichever dialog it
 * opens.
 */
using VRMorvane.Startup.Characters;
using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// The story page over its own opaque ground: a header with the way home, the two lists, the hint shown while no list
/// is chosen, and the play dialog above them all.
/// </summary>
public static class PanelStoryLayout
{
    public static SceneObject Build(BoyfriendRender render, CameraRenderImageToTex capture)
    {
        var ground = Kit.Backdrop("StoryGround");
        // Becomes m_BG_Obj, which PanelStory activates along with a list. The ground is kept out
        // of it, so the page stays opaque whatever happens to the glows.
        var decor = Ui.Rect("StoryBG")
            .Fill()
            .Children(
                Glow("GlowTop", new Vector2(0.15f, 1), 900, Theme.Colors.RoseMist),
                Glow("GlowRight", new Vector2(1, 0.62f), 720, new Color(1, 0.93f, 0.88f, 1)),
                Glow("GlowBottom", new Vector2(0.2f, 0.08f), 820, Theme.Colors.RoseMist)
            );
        var home = StoryKit.RoundButton("StoryHomeButton", IconShape.Back, 112);
        home.At(new Vector2(0, 1), new Vector2(112, 112), new Vector2(48, -56), new Vector2(0, 1));
        // Centred under the button: the button spans x 48 to 160 and the caption 24 to 184, so
        // both centre on 104, and the caption's top at 168 is the button's bottom edge (56 + 112).
        var homeCaption = Kit.Text(
                "HomeCaption",
                "ホーム",
                Theme.Text.Caption,
                Theme.Colors.SubInk,
                bold: true,
                TextAlignment.Center
            )
            .At(new Vector2(0, 1), new Vector2(160, 44), new Vector2(24, -168), new Vector2(0, 1));
        var heading = Kit.Text(
                "Heading",
                "ストーリー",
                Theme.Text.Heading,
                Theme.Colors.Ink,
                bold: true,
                TextAlignment.Center
            )
            .Band(56, 112)
            .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle);
        var header = Ui.Rect("StoryHeader").Band(0, 208).Children(heading, home, homeCaption);

        var select = Kit.Card("SelectMode")
            .At(new Vector2(0.5f), new Vector2(880, 520))
            .Children(
                Kit.Icon("Book", IconShape.Book, Theme.Colors.Rose)
                    .At(new Vector2(0.5f, 1), new Vector2(144, 144), new Vector2(0, -72), new Vector2(0.5f, 1)),
                Kit.Text(
                        "Hint",
                        "ホームの「ストーリー」か「VR」から\n読みたいお話を選んでね",
                        Theme.Text.Body,
                        Theme.Colors.SubInk,
                        alignment: TextAlignment.Center
                    )
                    .Band(264, 160, 48)
            );

        var main = PanelMainStoryLayout.Build().Inactive();
        var vr = PanelVRStoryLayout.Build().Inactive();
        var dialog = StoryPlayDlgAdvLayout.Build(capture);
        var vrDialog = StoryPlayDlgVRLayout.Build(capture);
        // Later children draw over earlier ones, so the header stays above the lists and the two
        // dialogs, whose veils fill the screen, come last.
        var root = Ui.Rect("PanelStory")
            .Fill()
            .With(new CanvasGroup { Alpha = 0 })
            .Children(ground, decor, select, main, vr, header, dialog, vrDialog);
        // PanelStory indexes m_panels by (int)StorySelectMenuMode and accepts only 0 and 1, so the
        // main list must stay first and the VR list second.
        return root.With(
            new PanelStory
            {
                m_BG_Obj = decor,
                m_SelectModeObj = select,
                m_StoryPlayDlg = dialog.Require<StoryPlayDlgAdv>(),
                m_StoryPlayVR_Dlg = vrDialog.Require<StoryPlayDlgVR>(),
                m_canvasG = root.Require<CanvasGroup>(),
                m_panels = [main.Require<PanelMainStory>(), vr.Require<PanelVR_Story>()],
                _boyfriend = render,
                m_CloseButton = home.Require<Button>(),
            }
        );
    }

    /// <summary>A large soft round light on the ground, for depth behind the cards.</summary>
    private static SceneObject Glow(string name, Vector2 anchor, float size, Color color) =>
        Ui.Rect(name)
            .At(anchor, new Vector2(size, size), default, new Vector2(0.5f))
            .With(
                new RoundedBox
                {
                    CornerRadius = size / 2,
                    Color = color with { A = 0.7f },
                    RaycastTarget = false,
                }
            );
}
