/*
 * Builds object trees and wires them to the components that run them; it holds no state of its
 * own. Group makes one object per cue and hands their SelectChoices to a manager, while Question
 * makes three separately animated parts under one panel. Visible content sits in a body whose
 * alpha starts at 0, so nothing shows until that is raised. Body and gauge names come from
 * VRUIAnimations, which also supplies the animator controllers, so names and controllers must stay
 * in step.
 */
using VRMorvane.UI;

namespace VRMorvane.VR;

/// <summary>
/// The gaze choices and the yes/no question, as world panels. A choice is a round white face with its words ("Text")
/// or its mark ("Icon") and a ring that fills as the gaze rests on it; the question hangs level before the view with
/// a nod mark for yes and a shake mark for no.
/// </summary>
public static class VRChoiceLayout
{
    /// <summary>Metres of gaze sphere around a choice, before the eye's own allowance.</summary>
    public const float GazeRadius = 0.22f;

    public static SceneObject Group(IReadOnlyList<VRChoiceCue> choices)
    {
        // The list is needed because the objects are read twice, as children and for their
        // SelectChoices. A lazy query would build a second set, and the manager would hold choices
        // that are not in the scene. Each id is the cue's index, from 0.
        var objects = choices.Select(Choice).ToList();
        return new SceneObject("Choices")
            .Children(objects)
            .With(
                new SelectChoicesManager
                {
                    choices = [.. objects.Select(static choice => choice.Require<SelectChoices>())],
                }
            );
    }

    private static SceneObject Choice(VRChoiceCue cue, int id)
    {
        var look = cue.Kind == VRChoiceKind.LOOK;
        var gauge = Ui.Rect(VRUIAnimations.Gauge)
            .Fill()
            .With(
                new Image
                {
                    Type = ImageType.Filled,
                    FillMethod = FillMethod.Radial360,
                    FillOrigin = 2,
                    FillAmount = 0,
                    Color = Theme.Colors.Rose,
                    RaycastTarget = false,
                }
            );
        // A corner radius of 200 makes the 400-unit square a circle. The mask clips the square
        // gauge to it, and ShowGraphic keeps the pale ring drawn beneath.
        var ring = Ui.Rect("Ring")
            .Fill()
            .With(new RoundedBox { CornerRadius = 200, Color = Theme.Colors.RoseMist })
            .With(new Mask { ShowGraphic = true })
            .Children(gauge);
        // The inset of 18 leaves 400 - 36 = 364 units, and the radius of 182 is half of that, so
        // the face is a circle too, with an 18-unit band of ring showing round it.
        var face = Ui.Rect("Face")
            .Fill(18)
            .With(
                new RoundedBox
                {
                    CornerRadius = 182,
                    Color = Color.White,
                    BottomColor = Color.Hex(0xFFF4F7),
                    ShadowColor = Theme.Colors.CardShadow,
                    ShadowBlur = 24,
                }
            );
        var content = look
            ? LookMark(cue.Icon)
            : Kit.Text("Text", cue.Label, 44, Theme.Colors.Ink, bold: true, TextAlignment.Center)
                .At(new Vector2(0.5f), new Vector2(364, 300))
                .Set<Label>(static text => text.VerticalAlignment = TextVerticalAlignment.Middle);
        var body = Ui.Rect(VRUIAnimations.Body)
            .At(new Vector2(0.5f), new Vector2(400, 400))
            .With(new CanvasGroup { Alpha = 0 })
            .Children(ring, face, content);
        // A LOOK choice has a mark where the others have their words, so its label goes below as a
        // caption.
        if (look)
            body.Children(
                Kit.Text("Caption", cue.Label, 40, Theme.Colors.SubInk, bold: true, TextAlignment.Center)
                    .At(new Vector2(0.5f, 0.3f), new Vector2(320, 60))
            );
        var canvas = VRWorld.Canvas("Panel", new Vector2(400, 400)).Children(body);
        var choice = new SceneObject("Choice" + id)
            .Children(canvas)
            .With(new Animator { Controller = VRUIAnimations.Choice() }, out var animator)
            .With(new VRFaceViewer());
        choice.Transform.LocalPosition = cue.Position;
        return choice.With(
            new SelectChoices
            {
                id = id,
                timeAnimator = animator,
                ui2DType = cue.Kind,
                radius = GazeRadius,
            }
        );
    }

    /// <summary>The choice's own picture when it names one, over the drawn eye that shows until (or unless) it loads.</summary>
    private static SceneObject LookMark(string icon)
    {
        var mark = Ui.Rect("LookMark").At(new Vector2(0.5f, 0.58f), new Vector2(190, 190));
        if (icon.Length == 0)
            return mark.Children(Kit.Icon("Icon", IconShape.Eye, Theme.Colors.Rose).Fill(20));
        // The picture starts fully clear and comes after the eye in the child list, so the eye
        // shows through until the picture is given a colour.
        var picture = Ui.Rect("Icon")
            .Fill()
            .With(new RawImage { Color = Color.Clear, RaycastTarget = false }, out var raw);
        return mark.Children(
            Kit.Icon("Mark", IconShape.Eye, Theme.Colors.RoseLight).Fill(20),
            picture.With(new VRPicture { image = raw, key = icon })
        );
    }

    public static SceneObject Question(Transform camera)
    {
        // The name does two jobs: it names the rect and picks the animator controller, so renaming
        // a part also changes which controller it asks for. The alpha group sits on an inner body,
        // which leaves the outer rect free to be placed by the caller.
        SceneObject Part(string name, SceneObject content, out Animator animator)
        {
            var body = Ui.Rect(VRUIAnimations.Body).Fill().With(new CanvasGroup { Alpha = 0 }).Children(content);
            return Ui.Rect(name)
                .Children(body)
                .With(new Animator { Controller = VRUIAnimations.QuestionPart(name) }, out animator);
        }
        var words = Kit.Text("Text", "", 56, Theme.Colors.Ink, bold: true, TextAlignment.Center)
            .Fill(40)
            .Set<Label>(static text => text.VerticalAlignment = TextVerticalAlignment.Middle);
        var card = Kit.Card("Card").Fill().Children(words);
        var text = Part("QuestionText", card, out var textAnm)
            .At(new Vector2(0.5f, 1), new Vector2(860, 220), default, new Vector2(0.5f, 1));
        var yes = Part("Yes", Answer("うなずく", "はい", IconShape.Check), out var yesAnm)
            .At(new Vector2(0.27f, 0), new Vector2(340, 250), new Vector2(0, 0), new Vector2(0.5f, 0));
        var no = Part("No", Answer("首をふる", "いいえ", IconShape.Close), out var noAnm)
            .At(new Vector2(0.73f, 0), new Vector2(340, 250), new Vector2(0, 0), new Vector2(0.5f, 0));
        // The card hangs from the top and the answers stand on the bottom, leaving 540 - 220 - 250
        // = 70 units between them. The answers centre on 0.27 and 0.73 of 880, about 238 and 642,
        // so at 340 wide they stay some 65 units apart.
        var canvas = VRWorld.Canvas("QuestionPanel", new Vector2(880, 540)).Children(text, yes, no);
        return new SceneObject("YesNoQuestion")
            .Children(canvas)
            .With(new VR_FollowHUD { cameraTransform = camera, offsetPos = new Vector3(0, 0.1f, 1.9f) })
            .With(
                new YesNoQuestion
                {
                    text = words.Require<Label>(),
                    textAnm = textAnm,
                    yesAnm = yesAnm,
                    noAnm = noAnm,
                    visual = canvas,
                }
            );
    }

    /// <summary>
    /// The lower two lines are stacked from the card's bottom edge: the gesture takes 20 to 76 and
    /// the word starts at 76, so changing the height of one means moving the other.
    /// </summary>
    private static SceneObject Answer(string gesture, string word, IconShape shape) =>
        Kit.Card("Answer")
            .Fill()
            .Children(
                Kit.Icon("Mark", shape, Theme.Colors.Rose)
                    .At(new Vector2(0.5f, 1), new Vector2(90, 90), new Vector2(0, -28), new Vector2(0.5f, 1)),
                Kit.Text("Word", word, 52, Theme.Colors.Rose, bold: true, TextAlignment.Center)
                    .At(new Vector2(0.5f, 0), new Vector2(320, 70), new Vector2(0, 76), new Vector2(0.5f, 0)),
                Kit.Text("Gesture", gesture, 38, Theme.Colors.SubInk, alignment: TextAlignment.Center)
                    .At(new Vector2(0.5f, 0), new Vector2(320, 56), new Vector2(0, 20), new Vector2(0.5f, 0))
            );
}
