/*
 * Builds the full-screen tree that a DialogController drives: ground, card and button group, with
 * references to them handed to the component. No tap is bound here; Open subscribes the buttons it
 * needs and Close drops those subscriptions. The card's height and the group's position are only
 * starting values, which SizeUpdate replaces once there are rows.
 */
namespace VRMorvane.UI;

/// <summary>
/// A dimmed ground that closes the dialog, a card in the middle that the caller's rows stack in, and the buttons
/// right under it: one in the middle, or Cancel-like on the left and the choice on the right.
/// </summary>
public static class DialogControllerLayout
{
    public const float Width = 960;
    public const float ButtonHeight = 120;

    public static SceneObject Build(string name = "DialogController")
    {
        // The tint and the button sit on one object, so SetCanTapBG(false) removes the dimming
        // along with the tap.
        var ground = Ui.Rect("ButtonBG")
            .Fill()
            .With(new Image { Color = new Color(0.29f, 0.17f, 0.22f, 0.45f) })
            .With(new Button());
        // The height starts at 0 because SizeUpdate sets it to the summed heights of the active
        // rows.
        var content = Kit.Card("ItemContent")
            .At(new Vector2(0.5f), new Vector2(Width, 0))
            .With(new VerticalLayoutGroup { ControlChildWidth = true, ExpandChildWidth = true });
        // Overlaps the pair below, which works because Open shows either this one or those two.
        var single = Kit.Button("Button1", "OK").At(new Vector2(0.5f), new Vector2(480, ButtonHeight));
        var right = Kit.Button("Button2R", "OK")
            .At(new Vector2(0.5f), new Vector2(400, ButtonHeight), new Vector2(224, 0));
        var left = Kit.Button("Button2L", "キャンセル", ButtonLook.Secondary)
            .At(new Vector2(0.5f), new Vector2(400, ButtonHeight), new Vector2(-224, 0));
        // The 48 above and below the buttons makes the group 216 high. With rows totalling 600,
        // SizeUpdate sets Y to -(300 + 108) = -408, so the group's top meets the card's lower
        // edge.
        var buttons = Ui.Rect("ButtonGroup")
            .At(new Vector2(0.5f), new Vector2(Width, ButtonHeight + 2 * 48))
            .Children(single, left, right);
        return Ui.Rect(name)
            .Fill()
            .Children(ground, content, buttons)
            .With(
                new DialogController
                {
                    itemContent = content.RectTransform,
                    ButtonGroup = buttons.RectTransform,
                    Button1 = single.Require<Button>(),
                    Button1Text = LabelOf(single),
                    Button1Root = single.Require<RoundedBox>(),
                    Button2R = right.Require<Button>(),
                    Button2RText = LabelOf(right),
                    Button2RRoot = right.Require<RoundedBox>(),
                    Button2L = left.Require<Button>(),
                    Button2LText = LabelOf(left),
                    Button2LRoot = left.Require<RoundedBox>(),
                    ButtonBG = ground.Require<Button>(),
                }
            );
    }

    /// <summary>
    /// Relies on the caption being the button's first child; another child placed before it would
    /// break the lookup.
    /// </summary>
    private static Label LabelOf(SceneObject button) => button.Transform.Children[0].Object.Require<Label>();
}
