/*
 * Builds the scene tree of the VR play dialog and returns it inactive, with one StoryPlayDlgVR
 * wired to its parts. The shared pieces come from PlayDialogLayout and are given their heights
 * here, and the badge and the three ways to act are added. All of it goes into one card under a
 * root, and the dialog fades by that root's CanvasGroup. The private helper makes both play
 * buttons from the kit's ordinary button.
 */
using VRMorvane.Startup.Characters;
using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// The VR play dialog over a soft veil: him in a rounded window dressed for the episode, its number, title and
/// description, the outfit switch, the two plays (in the viewer, or held in the hand) and the way back (or only OK for
/// a locked episode). It fades in and out as a whole.
/// </summary>
public static class StoryPlayDlgVRLayout
{
    /// <summary>
    /// The lower buttons are placed up from the card's bottom edge and the rest down from its top,
    /// so changing this height widens or closes the space between them.
    /// </summary>
    private const float CardHeight = 2060;

    public static SceneObject Build(CameraRenderImageToTex capture)
    {
        var window = PlayDialogLayout.Window(
            940,
            Color.Hex(0xE9EEFA),
            Theme.Colors.RoseMist,
            haloHeight: 0.6f,
            haloSize: 720,
            haloAlpha: 0.7f
        );
        var (morvane, raw, loading) = PlayDialogLayout.Portrait();
        // The corner radius of 42 is half the height of 84, which makes the badge a pill. Inside
        // its width of 200, the icon fills 22 to 78 and the caption 90 to 190.
        var badge = Ui.Rect("VRBadge")
            .At(new Vector2(0, 1), new Vector2(200, 84), new Vector2(28, -28), new Vector2(0, 1))
            .With(new RoundedBox { CornerRadius = 42, Color = Theme.Colors.Rose })
            .Children(
                Kit.Icon("Goggles", IconShape.Goggles, Theme.Colors.OnAccent)
                    .At(new Vector2(0, 0.5f), new Vector2(56, 56), new Vector2(22, 0), new Vector2(0, 0.5f)),
                Kit.Text("Caption", "VR", Theme.Text.Large, Theme.Colors.OnAccent, bold: true)
                    .At(new Vector2(0, 0.5f), new Vector2(100, 60), new Vector2(90, 0), new Vector2(0, 0.5f))
                    .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            );
        // The badge comes last among the children, after the portrait and the loading mark it
        // shares the window with.
        window.Children(morvane, loading, badge);

        var (title, subTitle, rule, detail) = PlayDialogLayout.Texts(1016, rule: 1186, detailHeight: 250);
        var toggle = PlayDialogLayout.Switch(out var toggleComponent);
        toggle.Band(1476, 120, 48);

        var viewer = PlayButton("PlayVRButton", "VRゴーグルで見る", IconShape.Goggles, primary: true);
        // The switch ends at 1476 + 120 = 1596, so this button at 1624 leaves a gap of 28 below
        // it.
        viewer.Band(1624, 128, 48);
        var portrait = PlayButton("PlayPortraitButton", "スマホで見る", IconShape.Eye, primary: false);
        // Centred at 150 and 560 wide, it spans -130 to 430, while the back button spans -450 to
        // -150, which leaves 20 between them.
        portrait.At(new Vector2(0.5f, 0), new Vector2(560, 120), new Vector2(150, 52), new Vector2(0.5f, 0));
        var cancel = Kit.Button("CancelButton", "もどる", ButtonLook.Secondary);
        cancel.At(new Vector2(0.5f, 0), new Vector2(300, 120), new Vector2(-300, 52), new Vector2(0.5f, 0));
        var ok = Kit.Button("OKButton", "OK");
        // It spans -240 to 240 across the strip of the two buttons above, so it only has room when
        // they are hidden, as StoryPlayDlgVR does for a locked episode.
        ok.At(new Vector2(0.5f, 0), new Vector2(480, 128), new Vector2(0, 64), new Vector2(0.5f, 0));

        var card = Kit.Card("DialogCard")
            .At(new Vector2(0.5f), new Vector2(PlayDialogLayout.CardWidth, CardHeight), new Vector2(0, -40))
            .Children(window, title, subTitle, rule, detail, toggle, viewer, portrait, cancel, ok);
        var root = PlayDialogLayout.Root("StoryPlayDlgVR", card);
        // Each Require takes a component that the part must already carry. The dialog starts
        // inactive, and StoryPlayDlgVR activates it when it opens.
        return root.With(
                new StoryPlayDlgVR
                {
                    m_LoadingObject = loading,
                    m_MorvaneImage = raw,
                    m_Title = title.Require<Label>(),
                    m_SubTitle = subTitle.Require<Label>(),
                    m_Detail = detail.Require<Label>(),
                    m_PlayVRBtn = viewer.Require<Button>(),
                    m_PlayPortraitBtn = portrait.Require<Button>(),
                    m_CancelBtn = cancel.Require<Button>(),
                    m_OK_Btn = ok.Require<Button>(),
                    m_CoodinateToggle = toggleComponent,
                    m_CvG = root.Require<CanvasGroup>(),
                    m_MorvaneCapture = capture,
                }
            )
            .Inactive();
    }

    /// <summary>A pill with a line icon before its words.</summary>
    private static SceneObject PlayButton(string name, string text, IconShape shape, bool primary)
    {
        var button = Kit.Button(name, text, primary ? ButtonLook.Primary : ButtonLook.Secondary);
        // Counts on the kit's button having its label as first child, so it breaks if Kit.Button
        // puts something before it.
        var label = button.Transform.Children[0].Object.RectTransform;
        label.Stretch();
        // Moves the words 36 to the right to make room for the icon, which fills 44 to 108 from
        // the left edge. It must follow Stretch, which lays the label out anew.
        label.AnchoredPosition = new Vector2(36, 0);
        return button.Children(
            Kit.Icon("Icon", shape, primary ? Theme.Colors.OnAccent : Theme.Colors.Rose)
                .At(new Vector2(0, 0.5f), new Vector2(64, 64), new Vector2(44, 0), new Vector2(0, 0.5f))
        );
    }
}
