/*
 * Builds the preset step's objects and returns the CharaMakeChoosePreset that runs them. Build
 * makes each piece first, then passes the buttons, the list and the blocker to the step, and only
 * then joins them into one tree under the parent. The faces are not filled in here, and no
 * listener is added: the layout only supplies the empty list and the controls.
 */
using VRMorvane.UI;

namespace VRMorvane.Scenes.CharaMake;

/// <summary>
/// The preset step over the live picture: a heading card at the top, back at the top left, and at the bottom a card
/// with the four faces and the button on to the parts. The blocker lies over all of it while a face is applied.
/// </summary>
internal static class CharaMakePresetLayout
{
    /// <summary>
    /// Also sets the list's height, 224 + 48 = 272. Starting 128 below the card's top, the list
    /// ends at 400 and the button begins at 440, so only 40 units are left for larger faces.
    /// </summary>
    public const float ThumbnailSize = 224;

    public static CharaMakeChoosePreset Build(SceneObject parent)
    {
        var heading = Kit.Card("PresetHeading")
            .At(new Vector2(0.5f, 1), new Vector2(744, 216), new Vector2(0, -88), new Vector2(0.5f, 1))
            .Children(
                Kit.Text("Step", "STEP 1", Theme.Text.Caption, Theme.Colors.Rose, bold: true, TextAlignment.Center)
                    .Band(32, 48),
                Kit.Text("Title", "ベースの顔を選ぼう", Theme.Text.Title, Theme.Colors.Ink, true, TextAlignment.Center)
                    .Band(84, 88)
            )
            .Faded(new Vector2(0, 48));
        var back = MakingKit
            .IconButton("PresetBackButton", IconShape.Back)
            .At(new Vector2(0, 1), new Vector2(128, 128), new Vector2(48, -112), new Vector2(0, 1))
            .Faded(new Vector2(-48, 0));
        var list = ThumbnailListLayout
            .Build("PresetList", ThumbnailSize, vertical: false, new Vector2(1045, ThumbnailSize + 48))
            .At(
                new Vector2(0.5f, 1),
                new Vector2(1045, ThumbnailSize + 48),
                new Vector2(0, -128),
                new Vector2(0.5f, 1)
            );
        var ok = Kit.Button("PresetOkButton", "このお顔で次へ")
            .At(new Vector2(0.5f, 0), new Vector2(640, 136), new Vector2(0, 64), new Vector2(0.5f, 0));
        var card = Kit.Card("PresetCard")
            .At(new Vector2(0.5f, 0), new Vector2(1045, 640), new Vector2(0, 56), new Vector2(0.5f, 0))
            .Children(
                Kit.Text(
                        "Hint",
                        "あとからパーツごとに変えられます",
                        Theme.Text.Body,
                        Theme.Colors.SubInk,
                        alignment: TextAlignment.Center
                    )
                    .Band(48, 64),
                list,
                ok
            )
            .Faded(new Vector2(0, -96), delay: 0.1f);
        // Starts inactive and comes last among the children, so once turned on it lies over the
        // back button and the card and catches their touches.
        var blocker = MakingKit.Blocker("PresetBlocker");
        var step = new CharaMakeChoosePreset
        {
            backButton = back.Require<Button>(),
            okButton = ok.Require<Button>(),
            select = list.Require<ScrollViewToggleLoadImages>(),
            blocker = blocker,
        };
        Ui.Rect("ChoosePreset").Fill().With(step).Children(heading, back, card, blocker).Place(parent.Transform);
        return step;
    }
}
