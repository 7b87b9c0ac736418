/*
 * Builds five independent panels, each by a method that returns the object tree and hands its
 * controlling component out through an out parameter. Loading, Align and Goggles make flat
 * screens, while PreStart and End place canvases in the world relative to the given eye position
 * and set them on the system layer. Texts left empty here are filled through the label references
 * given to the controllers. Loading comes back active; the other four come back inactive and must
 * be activated by their user.
 */
using VRMorvane.UI;

namespace VRMorvane.VR;

/// <summary>
/// The system panels of "VR_Scene": the loading screen and the turn-the-phone request are screen overlays; the
/// pre-start panel with its gaze target and the end panel hang in the world before the system camera (on its layer
/// only), and the viewer's cancel hold is a screen overlay over both eyes.
/// </summary>
public static class VRSystemPanelsLayout
{
    /// <summary>How far ahead the world panels hang, in metres; the gaze target is straight ahead of the eye.</summary>
    public const float PanelDistance = 2.2f;

    /// <summary>
    /// Unlike the other panels this one is returned active, though its four backgrounds are all
    /// inactive until one is chosen.
    /// </summary>
    public static SceneObject Loading(out VRNowLoading loading)
    {
        // ToArray is essential: the query is lazy and its result is used twice, as children and as
        // nowloadingBGs, so without it the controller would hold different objects from those on
        // the screen. Id n is at index n - 1. Each picture starts clear, so the tinted gradient
        // shows until an image is there.
        var pictures = Enumerable
            .Range(1, 4)
            .Select(id =>
                Ui.Rect("NowLoadingBG" + id)
                    .Fill()
                    .With(
                        new RoundedBox
                        {
                            CornerRadius = 0,
                            Color = Color.Lerp(Theme.Colors.Personal(id), Color.White, 0.78f),
                            BottomColor = Color.Lerp(Theme.Colors.Personal(id), Theme.Colors.RoseMist, 0.55f),
                        }
                    )
                    .Children(
                        Ui.Rect("Picture")
                            .Fill()
                            .With(new RawImage { Color = Color.Clear }, out var raw)
                            .With(new VRPicture { image = raw, key = VRColors.LoadingPictureKey(id) })
                    )
                    .Inactive()
            )
            .ToArray();
        // Starts with no width and is fixed by its left edge, so widening it fills the track from
        // left to right.
        var bar = Ui.Rect("Gage")
            .At(new Vector2(0, 0.5f), new Vector2(0, 24), default, new Vector2(0, 0.5f))
            .With(new RoundedBox { CornerRadius = 12, Color = Theme.Colors.Rose });
        var percent = Kit.Text(
                "Percent",
                "00.0%",
                Theme.Text.Large,
                Theme.Colors.Rose,
                bold: true,
                TextAlignment.Center
            )
            .At(new Vector2(0.5f, 0), new Vector2(400, 64), new Vector2(0, 40), new Vector2(0.5f, 0));
        var card = Kit.Card("LoadingCard")
            .At(new Vector2(0.5f, 0), new Vector2(1000, 360), new Vector2(0, 220), new Vector2(0.5f, 0))
            .Children(
                Kit.Icon("Goggles", IconShape.Goggles, Theme.Colors.Rose)
                    .At(new Vector2(0.5f, 1), new Vector2(120, 120), new Vector2(0, -36), new Vector2(0.5f, 1)),
                Kit.Text(
                        "Caption",
                        "VRの準備をしています…",
                        Theme.Text.Large,
                        Theme.Colors.Ink,
                        bold: true,
                        TextAlignment.Center
                    )
                    .At(new Vector2(0.5f, 1), new Vector2(900, 70), new Vector2(0, -170), new Vector2(0.5f, 1)),
                Ui.Rect("Track")
                    .At(new Vector2(0.5f, 0), new Vector2(800, 24), new Vector2(0, 120), new Vector2(0.5f, 0))
                    .With(new RoundedBox { CornerRadius = 12, Color = Theme.Colors.RoseMist })
                    .Children(bar),
                percent
            );
        // The backgrounds come first so that the card stays in front of whichever one is active.
        var screen = Kit.Screen("VRNowLoading", Theme.Layers.Screens + 10).Children([.. pictures, card]);
        // gageWidth is the width of a full bar and must equal the Track's 800; at 400 the bar
        // covers half of it.
        var progress = screen.Add(
            new VRLoadProgressUI
            {
                gage = bar.RectTransform,
                percentText = percent.Require<Label>(),
                gageWidth = 800,
            }
        );
        loading = screen.Add(new VRNowLoading { nowloadingBGs = pictures, progress = progress });
        return screen;
    }

    /// <summary>
    /// Asks for the phone to be turned by showing a drawn phone on its side, with an arrow over it
    /// at the same centre.
    /// </summary>
    public static SceneObject Align(out VRAlignOrientation align)
    {
        var title = Kit.Text(
                "Title",
                "スマートフォンを横向きにして\nVRゴーグルにセットしてね",
                Theme.Text.Title,
                Theme.Colors.Rose,
                bold: true,
                TextAlignment.Center
            )
            .At(new Vector2(0.5f, 1), new Vector2(900, 200), new Vector2(0, -80), new Vector2(0.5f, 1));
        // Shares the phone's anchor at 0.42 of the card's height, so the two must be moved
        // together.
        var arrow = Kit.Icon("Arrow", IconShape.Back, Theme.Colors.RoseLight, solid: false)
            .At(new Vector2(0.5f, 0.42f), new Vector2(220, 220));
        arrow.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        var phone = Ui.Rect("Phone")
            .At(new Vector2(0.5f, 0.42f), new Vector2(210, 380))
            .With(
                new RoundedBox
                {
                    CornerRadius = 36,
                    Color = Color.White,
                    OutlineColor = Theme.Colors.Rose,
                    OutlineWidth = 10,
                }
            );
        // The phone is drawn upright at 210 by 380 and then turned a quarter, so on the card it
        // takes 380 across and 210 down.
        phone.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        // The arrow is listed after the phone because both cover the same spot.
        var card = Kit.Card("AlignCard")
            .At(new Vector2(0.5f), new Vector2(1000, 1000))
            .Children(
                title,
                phone,
                arrow,
                Kit.Text(
                        "Hint",
                        "左側が下になるように持ってください",
                        Theme.Text.Body,
                        Theme.Colors.SubInk,
                        alignment: TextAlignment.Center
                    )
                    .At(new Vector2(0.5f, 0), new Vector2(900, 60), new Vector2(0, 80), new Vector2(0.5f, 0))
            );
        var screen = Kit.Screen("VRAlignOrientation", Theme.Layers.Screens + 20).Children(Kit.Backdrop(), card);
        // The phone and the title take their colours from the panel set, while the arrow has a set
        // of its own.
        align = screen.Add(
            new VRAlignOrientation
            {
                morvaneColors = VRColors.Panels,
                arrowColors = VRColors.Arrows,
                coloredImages = [phone.Require<RoundedBox>()],
                coloredTexts = [title.Require<Label>()],
                arrowImage = arrow.Require<LineIcon>(),
            }
        );
        return screen.Inactive();
    }

    /// <summary>The pre-start panel, straight ahead of the system eye at <paramref name="eye"/>, with its target and guides.</summary>
    public static SceneObject PreStart(Vector3 eye, Transform camera, out VRPreStartUI preStart)
    {
        // Chapter and title are blank until written through VRPreStartUI.
        var chapter = Kit.Text("Chapter", "", 52, Theme.Colors.Rose, bold: true, TextAlignment.Center)
            .At(new Vector2(0.5f, 1), new Vector2(860, 70), new Vector2(0, -60), new Vector2(0.5f, 1));
        var title = Kit.Text("Title", "", 76, Theme.Colors.Ink, bold: true, TextAlignment.Center)
            .At(new Vector2(0.5f, 1), new Vector2(860, 200), new Vector2(0, -140), new Vector2(0.5f, 1))
            .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle);
        // The title's box ends at 140 + 200 = 340 from the top, so the rule lies 22 beneath it.
        var rule = Ui.Rect("Rule")
            .At(new Vector2(0.5f, 1), new Vector2(520, 4), new Vector2(0, -362), new Vector2(0.5f, 1))
            .With(new Image { Color = Theme.Colors.Line });
        // Begins empty and is kept in a variable because VRStart needs this same image to show how
        // far the gaze has got. It takes no raycasts, being display only.
        var gauge = new Image
        {
            Type = ImageType.Filled,
            FillMethod = FillMethod.Radial360,
            FillOrigin = 2,
            FillAmount = 0,
            Color = Theme.Colors.Rose,
            RaycastTarget = false,
        };
        // The gauge becomes a ring by layering. The Ring's mask cuts the square gauge to a circle
        // of radius 150, and the Face, inset by 22, covers its middle with a circle of 300 - 44 =
        // 256 across, radius 128. Only the outer 22 of the gauge stay visible, so the sizes and
        // the order of these children must be kept.
        var target = Ui.Rect("StartTarget")
            .At(new Vector2(0.5f), new Vector2(300, 300))
            .Children(
                Ui.Rect("Ring")
                    .Fill()
                    .With(new RoundedBox { CornerRadius = 150, Color = Theme.Colors.RoseMist })
                    .With(new Mask { ShowGraphic = true })
                    .Children(Ui.Rect("Gauge").Fill().With(gauge)),
                Ui.Rect("Face")
                    .Fill(22)
                    .With(
                        new RoundedBox
                        {
                            CornerRadius = 128,
                            Color = Color.White,
                            ShadowColor = Theme.Colors.CardShadow,
                            ShadowBlur = 20,
                        }
                    ),
                Kit.Icon("Eye", IconShape.Eye, Theme.Colors.Rose).At(new Vector2(0.5f), new Vector2(130, 130))
            );
        var startText = Kit.Text(
                "StartText",
                "ここを見つめてスタート",
                52,
                Theme.Colors.Rose,
                bold: true,
                TextAlignment.Center
            )
            .At(new Vector2(0.5f, 0), new Vector2(860, 70), new Vector2(0, 150), new Vector2(0.5f, 0));
        var hint = Kit.Text(
                "Hint",
                "マウスの右ドラッグか矢印キーで見回せます",
                38,
                Theme.Colors.SubInk,
                alignment: TextAlignment.Center
            )
            .At(new Vector2(0.5f, 0), new Vector2(860, 56), new Vector2(0, 70), new Vector2(0.5f, 0));
        var card = Kit.Card("PreStartCard").Fill().Children(chapter, title, rule, target, startText, hint);
        var panel = VRWorld.Canvas("PreStartPanel", new Vector2(940, 1240)).Children(card);
        // The panel is centred 0.04 below eye height, while the collider that is checked against
        // the gaze lies exactly at eye height, both at PanelDistance.
        panel.Transform.LocalPosition = eye + new Vector3(0, -0.04f, PanelDistance);
        // The gaze is tested against this separate collider and not against the drawn target, so
        // moving one means moving the other. A height of twice the radius leaves the capsule no
        // straight part, which makes it a ball 0.26 across.
        var collider = new SceneObject("StartTargetCollider").With(
            new CapsuleCollider { Radius = 0.13f, Height = 0.26f },
            out var capsule
        );
        collider.Transform.LocalPosition = eye + new Vector3(0, 0, PanelDistance);

        var guides = Guides(camera, out var guideList);
        // Joins the gaze check to its parts: the camera to look from, the collider to hit, the
        // gauge to fill and the guides for when the target is out of view.
        var start = new VRStart
        {
            cameraTrans = camera,
            targetCollider = capsule,
            gage = gauge,
            morvaneColors = VRColors.Panels,
            gazeGuides = guideList,
        };
        var root = new SceneObject("VRPreStart").Children(panel, collider, guides).With(start);
        // Refers to the VRStart made above, so it has to be created after it.
        preStart = root.Add(
            new VRPreStartUI
            {
                morvaneColors = VRColors.Panels,
                chapter = chapter.Require<Label>(),
                title = title.Require<Label>(),
                startText = startText.Require<Label>(),
                lookCheck = start,
            }
        );
        // The layer is set once the whole tree is together, so that the panel and collider are
        // already under the root.
        return root.OnLayer(VRLayers.System).Inactive();
    }

    /// <summary>Four arrows round the view, under the camera, that point the way back to the target.</summary>
    private static SceneObject Guides(Transform camera, out VRGazeGuide[] guides)
    {
        // The icon is placed again inside Pointer, at its top edge. Its centre is then 300 - 20 -
        // 60 = 220 from the middle, so turning Pointer swings the arrow round the view on a circle
        // of that radius.
        var arrow = Kit.Icon("Arrow", IconShape.Back, Theme.Colors.Rose).At(new Vector2(0.5f), new Vector2(120, 120));
        var guide = Ui.Rect("Guide")
            .At(new Vector2(0.5f), new Vector2(600, 600))
            .Children(
                Ui.Rect("Pointer")
                    .At(new Vector2(0.5f), new Vector2(600, 600))
                    .Children(
                        arrow.At(new Vector2(0.5f, 1), new Vector2(120, 120), new Vector2(0, -20), new Vector2(0.5f, 1))
                    )
            );
        // A tiny empty object that stands for "no guide". It starts active and the guide inactive,
        // and VRGazeGuide holds both to exchange them.
        var hide = Ui.Rect("NoGuide").At(new Vector2(0.5f), Vector2.One);
        // Relies on Pointer being the first child of Guide; anything put before it would be turned
        // in its place.
        var pointer = guide.Transform.Children[0];
        // Turns only the icon within Pointer, and so stays apart from the turning of Pointer
        // itself.
        arrow.Transform.LocalEulerAngles = new Vector3(0, 0, -90);
        var canvas = VRWorld.Canvas("GazeGuides", new Vector2(600, 600)).Children(guide.Inactive(), hide);
        canvas.Transform.LocalPosition = new Vector3(0, 0, 1);
        // Fixed to the camera so that the guide moves with the view. Passing false keeps the local
        // position, 1 straight ahead.
        canvas.Transform.SetParent(camera, false);
        var component = canvas.Add(
            new VRGazeGuide
            {
                hideObject = hide,
                guideObject = guide,
                arrowTrans = pointer,
            }
        );
        // One guide is made and wrapped in an array, the form in which VRStart takes its guides.
        guides = [component];
        // The canvas already hangs under the camera, so the caller gets only an empty object to
        // put in its own tree.
        return new SceneObject("GazeGuideHolder");
    }

    /// <summary>How far ahead the end panel hangs: nearer than the others, so a half screen reads it.</summary>
    public const float EndDistance = 1.7f;

    /// <summary>The end panel, kept level before the view wherever the episode left the head.</summary>
    public static SceneObject End(Vector3 eye, Transform camera, out VREnd end)
    {
        // These are the panel's fixed words; the chapter and title below start blank and are
        // filled through VREnd.
        var fin = Kit.Text("Fin", "おしまい", 120, Theme.Colors.Rose, bold: true, TextAlignment.Center)
            .At(new Vector2(0.5f, 1), new Vector2(860, 150), new Vector2(0, -56), new Vector2(0.5f, 1));
        var chapter = Kit.Text("Chapter", "", 60, Theme.Colors.Rose, bold: true, TextAlignment.Center)
            .At(new Vector2(0.5f, 1), new Vector2(860, 80), new Vector2(0, -226), new Vector2(0.5f, 1));
        var title = Kit.Text("Title", "", 80, Theme.Colors.Ink, bold: true, TextAlignment.Center)
            .At(new Vector2(0.5f, 1), new Vector2(860, 190), new Vector2(0, -306), new Vector2(0.5f, 1))
            .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle);
        var heart = Kit.Icon("Heart", IconShape.Heart, Theme.Colors.RoseLight, solid: true)
            .At(new Vector2(0.5f, 0), new Vector2(110, 110), new Vector2(0, 150), new Vector2(0.5f, 0));
        var tap = Kit.Text("Tap", "画面をタップして終了", 60, Theme.Colors.SubInk, bold: true, TextAlignment.Center)
            .At(new Vector2(0.5f, 0), new Vector2(860, 80), new Vector2(0, 50), new Vector2(0.5f, 0));
        var card = Kit.Card("EndCard").Fill().Children(fin, chapter, title, heart, tap);
        var panel = VRWorld.Canvas("EndPanel", new Vector2(940, 800)).Children(card);
        // Gives the panel a first place ahead of the eye. After that VR_FollowHUD has the camera
        // and its own offset, at the same distance but 0.04 lower.
        panel.Transform.LocalPosition = eye + new Vector3(0, 0, EndDistance);
        panel.Add(new VR_FollowHUD { cameraTransform = camera, offsetPos = new Vector3(0, -0.04f, EndDistance) });
        var root = new SceneObject("VREnd").Children(panel);
        // Only the closing words and the heart are listed for recolouring; chapter and title are
        // passed as labels to be written.
        end = root.Add(
            new VREnd
            {
                morvaneColors = VRColors.Panels,
                chapter = chapter.Require<Label>(),
                title = title.Require<Label>(),
                coloredTexts = [fin.Require<Label>()],
                coloredImages = [heart.Require<LineIcon>()],
            }
        );
        return root.OnLayer(VRLayers.System).Inactive();
    }

    /// <summary>The viewer's overlay: the whole screen is the cancel hold's touch area; the count shows in both eyes.</summary>
    public static SceneObject Goggles(out VRScreenUIGoggles goggles)
    {
        // x is the fraction of the screen width on which the card is centred. Seconds must remain
        // the second child, because the code below picks it by index.
        SceneObject Count(float x) =>
            Kit.Card("Count" + x)
                .At(new Vector2(x, 0.5f), new Vector2(620, 260))
                .Children(
                    Kit.Text(
                            "Caption",
                            "長押しで終了",
                            Theme.Text.Large,
                            Theme.Colors.SubInk,
                            bold: true,
                            TextAlignment.Center
                        )
                        .At(new Vector2(0.5f, 1), new Vector2(560, 70), new Vector2(0, -30), new Vector2(0.5f, 1)),
                    Kit.Text("Seconds", "5", 110, Theme.Colors.Rose, bold: true, TextAlignment.Center)
                        .At(new Vector2(0.5f, 0), new Vector2(560, 140), new Vector2(0, 24), new Vector2(0.5f, 0))
                );
        // A quarter and three quarters of the width are the middles of the two halves, so each eye
        // sees one card.
        var left = Count(0.25f);
        var right = Count(0.75f);
        var root = Ui.Rect("CancelRoot").Fill().Children(left, right).Inactive();
        // Index 0 is the left count and index 1 the right, in the order of the array.
        var seconds = new[] { left, right }
            .Select(static count => count.Transform.Children[1].Object.Require<Label>())
            .ToArray();
        // The clear image gives the area a full-screen graphic without drawing anything. The area
        // stays active while only the root with the counts is hidden, so a press can still be
        // noticed.
        var area = Ui.Rect("CancelArea").Fill().With(new Image { Color = Color.Clear }).Children(root);
        // Writes to the left label alone and sits on the area, not on the root that it shows and
        // hides.
        var cancel = area.Add(new VRCancelUI { root = root, text = seconds[0] });
        // Carries the left label's text over to the right one, so that both eyes read the same
        // count.
        area.Add(new VRLabelMirror { source = seconds[0], copies = [seconds[1]] });
        var screen = Kit.Screen("VRScreenUIGoggles", Theme.Layers.Screens + 30).Children(area);
        // The screen's controller reaches the hold only through this reference, so the cancel
        // component must exist first.
        goggles = screen.Add(new VRScreenUIGoggles { cancelUI = cancel });
        return screen.Inactive();
    }
}
