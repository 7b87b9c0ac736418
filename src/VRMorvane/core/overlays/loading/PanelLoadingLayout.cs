/*
 * Builds the loading panel's tree and wires it to the PanelLoading component that runs it. The
 * fader, play lists, circle, cover, figure and gauge are made as locals first, because the
 * component needs references to them besides their places in the tree. Opening or closing then
 * goes from PanelLoading to a play list by name, and from that list to a named sequence of the
 * fader. LoadingDisplayManager uses the result as its template and copies it for each opening.
 */
using VRMorvane.UI;
using VRMorvane.UIAnimation;
using VRMorvane.UIAnimation.Impl;

namespace VRMorvane.LoadingDisplay;

/// <summary>
/// The loading panel: the warm ground over the whole screen, catching every touch, and in its middle a white disc
/// with the turning circle, the words "読み込み中" and a gauge with its figure. It fades in and out as a whole.
/// </summary>
public static class PanelLoadingLayout
{
    private const float FadeSeconds = 0.3f;
    /// <summary>
    /// Track and cover share this size, so at zero progress the cover hides the whole fill.
    /// PanelLoading reads the cover's width once, when created, as the full length: with 720, a
    /// progress of 0.25 leaves a cover 540 wide.
    /// </summary>
    private static readonly Vector2 GaugeSize = new(720, 28);

    public static SceneObject Build()
    {
        var fader = new AnimationControllerByField
        {
            animationSequenceDataList = [Fade("Open", 0, 1), Fade("Close", 1, 0)],
        };
        var lists = new AnimationPlayListController();
        // Two names must match: PanelLoading asks for the list by its constant, and the last
        // argument has to equal a dataName in the fader. If the list is not found, PanelLoading
        // logs a warning and skips the fade.
        lists.animationPlayListDatas.Add(List(PanelLoading.OpenAnim, fader, "Open"));
        lists.animationPlayListDatas.Add(List(PanelLoading.CloseAnim, fader, "Close"));

        var circle = Kit.Icon("CircleBar", IconShape.Spinner, Theme.Colors.Rose)
            .At(new Vector2(0.5f), new Vector2(184, 184));
        // Has the track's colour, so the covered part looks empty. Progress narrows this cover
        // from the left while the fill beneath keeps its size.
        var cover = new Image { Color = Theme.Colors.RoseMist, RaycastTarget = false };
        var percent = Kit.Text("PercentNum", "0", Theme.Text.Large, Theme.Colors.Ink, bold: true, TextAlignment.Right);
        // The mask clips the square-cornered cover to the track's rounded ends. Below, the
        // right-aligned figure spans 200 units ending at the gauge's centre and the percent sign
        // starts 8 to the right of it, so more digits grow leftwards and the sign stays put.
        var gauge = Ui.Rect("Gage")
            .At(new Vector2(0.5f), new Vector2(GaugeSize.X, 120), new Vector2(0, -400))
            .Children(
                Ui.Rect("Track")
                    .At(new Vector2(0.5f, 1), GaugeSize)
                    .With(
                        new RoundedBox
                        {
                            CornerRadius = GaugeSize.Y / 2,
                            Color = Theme.Colors.RoseMist,
                            RaycastTarget = false,
                        }
                    )
                    .With(new Mask())
                    .Children(
                        Ui.Rect("Fill")
                            .Fill()
                            .With(
                                new RoundedBox
                                {
                                    CornerRadius = GaugeSize.Y / 2,
                                    Color = Theme.Colors.RoseLight,
                                    BottomColor = Theme.Colors.Rose,
                                    RaycastTarget = false,
                                }
                            ),
                        Ui.Rect("Cover").At(new Vector2(1, 0.5f), GaugeSize).With(cover)
                    ),
                percent.At(new Vector2(0.5f, 0), new Vector2(200, 72), new Vector2(-100, 0), new Vector2(0.5f, 0)),
                Kit.Text("Percent", "%", Theme.Text.Body, Theme.Colors.SubInk)
                    .At(new Vector2(0.5f, 0), new Vector2(80, 64), new Vector2(8, 0), new Vector2(0, 0))
            );

        // The CanvasGroup has to sit on the same object as PanelLoading, which looks it up there
        // to let touches through once closing starts; until then the backdrop catches them.
        return Ui.Rect("PanelLoading")
            .Fill()
            .With(new CanvasGroup())
            .With(fader)
            .With(lists)
            .Children(
                Kit.Backdrop("BG").Set<RoundedBox>(static box => box.RaycastTarget = true),
                Kit.Card("Disc")
                    .At(new Vector2(0.5f), new Vector2(288, 288), new Vector2(0, 80))
                    .Set<RoundedBox>(static box => box.CornerRadius = 144)
                    .Children(
                        circle,
                        Kit.Icon("Heart", IconShape.Heart, Theme.Colors.Rose, solid: true)
                            .At(new Vector2(0.5f), new Vector2(72, 72))
                    ),
                Kit.Text("Message", "読み込み中…", Theme.Text.Large, Theme.Colors.Ink, bold: true, TextAlignment.Center)
                    .At(new Vector2(0.5f), new Vector2(720, 80), new Vector2(0, -160)),
                Kit.Text(
                        "Hint",
                        "少しだけ待っていてね",
                        Theme.Text.Body,
                        Theme.Colors.SubInk,
                        alignment: TextAlignment.Center
                    )
                    .At(new Vector2(0.5f), new Vector2(720, 64), new Vector2(0, -240)),
                gauge
            )
            .With(
                new PanelLoading
                {
                    _circleBar = circle.RectTransform,
                    _animPlayListCtr = lists,
                    gageParent = gauge,
                    percentNum = percent.Require<Label>(),
                    gageImage = cover,
                }
            );
    }

    /// <summary>
    /// A sequence of one step. Open runs from 0 to 1 and Close from 1 to 0, so a close starts at
    /// the value where the opening ended.
    /// </summary>
    private static SequenceData Fade(string name, float from, float to) =>
        new()
        {
            dataName = name,
            animations =
            [
                new AnimationData
                {
                    animationType = AnimationType.FadeChild,
                    fadeChild = new FadeChildAnimation
                    {
                        startValue = from,
                        endValue = to,
                        duration = FadeSeconds,
                        ease = Ease.OutCubic,
                    },
                },
            ],
        };

    /// <summary>
    /// A list with a single entry that plays one sequence of one controller: name is what the
    /// caller plays, sequence is what is picked inside the controller.
    /// </summary>
    private static AnimationPlayListData List(string name, AnimationControllerBase controller, string sequence) =>
        new()
        {
            name = name,
            animationPlayDatas =
            [
                new AnimationPlayData { animCtrls = [new AnimationCtrlData { name = sequence, anim = controller }] },
            ],
        };
}
