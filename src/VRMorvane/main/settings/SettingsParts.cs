/*
 * Assembles the shared pieces of the settings pages as object trees, and leaves their behaviour to
 * the components it attaches. Each builder returns the root of its piece, while the parts a page
 * must drive come back through out parameters. Rows carry a preferred height, which Column's
 * layout group reads to stack them, and the head and tab bar place themselves by a band measured
 * from the top. The tab and radio templates are returned or added inactive, so the templates
 * themselves stay hidden. Sizes and margins are tied to one another across a piece, so a change to
 * one number often needs a change to its neighbours.
 */
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>
/// The pieces the settings pages are built from: a page head with its way back, menu rows, soft sections, the tab
/// bar, sliders, radios, switches and name fields, all on the kit's theme.
/// </summary>
public static class SettingsParts
{
    /// <summary>The page area's width inside the window.</summary>
    public const float PageWidth = 945;

    /// <summary>
    /// The head covers 0 to 120 and page bodies start at BodyTop, 176, so 56 stays free between
    /// them.
    /// </summary>
    public const float HeadHeight = 120;

    /// <summary>Where a page's body starts under its head.</summary>
    public const float BodyTop = 176;

    /// <summary>Pressed faces darken a little; disabled ones fade.</summary>
    public static readonly StateColors PressStates = new(
        Color.White,
        new Color(0.86f, 0.8f, 0.83f),
        Color.White,
        new Color(0.9f, 0.86f, 0.88f, 0.6f)
    );

    /// <summary>The page's title in the middle and, unless it is the first page, a back button at its left.</summary>
    public static SceneObject Head(string title, out Button? back, bool withBack = true)
    {
        // Stays null when withBack is false. A caller that keeps the default can rely on a button,
        // as OptionWebPageLayout does with back!.
        back = null;
        // The child name "Title" is part of the contract: OptionWebPageLayout finds the label by
        // it to write the page's title at run time, so a new name here would break that lookup.
        var head = Ui.Rect("Head")
            .Band(0, HeadHeight)
            .Children(
                Kit.Text("Title", title, Theme.Text.Title, bold: true, alignment: TextAlignment.Center)
                    .Fill()
                    .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            );
        if (withBack)
        {
            // Anchor and pivot are both at the left middle, so the button's left edge lies on the
            // head's left edge whatever the button's width.
            var button = RoundButton("BackButton", IconShape.Back, Theme.Colors.Rose)
                .At(new Vector2(0, 0.5f), new Vector2(104, 104), pivot: new Vector2(0, 0.5f));
            back = button.Require<Button>();
            head.Children(button);
        }
        return head;
    }

    /// <summary>A round button with a line icon, for back and close.</summary>
    public static SceneObject RoundButton(string name, IconShape icon, Color color)
    {
        // The radius of 52 is half of the 104 by 104 that both callers, the back and the close
        // button, give the object. Another size needs another radius to stay a circle.
        var face = new RoundedBox
        {
            CornerRadius = 52,
            Color = Theme.Colors.RoseMist,
            ShadowColor = Theme.Colors.CardShadow,
            ShadowOffset = new Vector2(0, -4),
            ShadowBlur = 12,
        };
        var mark = Kit.Icon("Icon", icon, color).Fill(28);
        var button = new Button { TargetGraphic = face, Colors = PressStates };
        // The button's target graphic is only the face, so the icon is listed as well to take the
        // pressed and disabled colours with it.
        button.AlsoTinted.Add(mark.Require<LineIcon>());
        return Ui.Rect(name).With(face).With(button).Children(mark);
    }

    /// <summary>A menu row: an icon in a soft circle, its words, and a mark that it leads on.</summary>
    public static SceneObject Row(string name, string text, IconShape icon, Color? accent = null, bool leads = true)
    {
        // The accent colours the icon alone; the circle behind it stays RoseMist, and a null
        // accent gives Rose.
        var tint = accent ?? Theme.Colors.Rose;
        var face = new RoundedBox
        {
            CornerRadius = Theme.Radius.Small + 8,
            Color = Theme.Colors.Card,
            OutlineColor = Theme.Colors.Line,
            OutlineWidth = 3,
            ShadowColor = Theme.Colors.CardShadow,
            ShadowOffset = new Vector2(0, -6),
            ShadowBlur = 18,
        };
        // The badge starts at 32 and is 96 wide, so it ends at 128, and the left inset of 152
        // leaves 24 before the words. The right inset of 96 holds even when leads is false, so the
        // words get the same width in both kinds of row.
        var label = Kit.Text("Label", text, Theme.Text.Large, bold: true)
            .Fill()
            .Set<RectTransform>(static rect => Inset(rect, 152, 96))
            .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle);
        var button = new Button { TargetGraphic = face, Colors = PressStates };
        // The words follow the face's state colours, while the badge and its icon are not listed
        // and keep their own.
        button.AlsoTinted.Add(label.Require<Label>());
        // The row sets only a preferred height and takes its width from the layout group it is put
        // in, such as Column's. The badge does not catch touches, so a press on it still reaches
        // the row's button.
        var row = Ui.Rect(name)
            .With(new LayoutElement { PreferredHeight = 152 })
            .With(face)
            .With(button)
            .Children(
                Ui.Rect("Badge")
                    .At(new Vector2(0, 0.5f), new Vector2(96, 96), new Vector2(32, 0), new Vector2(0, 0.5f))
                    .With(
                        new RoundedBox
                        {
                            CornerRadius = 48,
                            Color = Theme.Colors.RoseMist,
                            RaycastTarget = false,
                        }
                    )
                    .Children(Kit.Icon("Icon", icon, tint, solid: icon is IconShape.Heart).Fill(24)),
                label
            );
        if (leads)
            row.Children(
                Kit.Icon("Lead", IconShape.Back, Theme.Colors.RoseLight)
                    .At(new Vector2(1, 0.5f), new Vector2(48, 48), new Vector2(-40, 0), new Vector2(1, 0.5f))
                    .Set<RectTransform>(static rect => rect.LocalEulerAngles = new Vector3(0, 0, 180))
            );
        return row;
    }

    /// <summary>A column of rows under the head.</summary>
    public static SceneObject Column(string name, float top, float spacing, params IEnumerable<SceneObject> rows) =>
        Ui.Rect(name)
            .Band(top, 0)
            .With(
                new VerticalLayoutGroup
                {
                    Spacing = spacing,
                    ControlChildWidth = true,
                    ControlChildHeight = true,
                }
            )
            .With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize })
            .Children(rows);

    /// <summary>A soft panel that groups a few controls.</summary>
    public static SceneObject Section(string name) =>
        Ui.Rect(name)
            .With(
                new RoundedBox
                {
                    CornerRadius = Theme.Radius.Card,
                    Color = Theme.Colors.Ground,
                    OutlineColor = Theme.Colors.Line,
                    OutlineWidth = 3,
                    RaycastTarget = false,
                }
            );

    public static SceneObject Caption(string name, string text, float size = Theme.Text.Caption) =>
        Kit.Text(name, text, size, Theme.Colors.SubInk);

    /// <summary>A bar of tabs built by the tab bar itself from its template, with the bar that slides under them.</summary>
    public static SceneObject TabBar(float top, out CategoryTab tabs)
    {
        // The clear image draws nothing but gives the whole tab an area to press. The label is
        // left empty because this is only the pattern for the real tabs.
        var tab = Ui.Rect("Tab")
            .With(new Image { Color = Color.Clear })
            .With(new Button())
            .Children(
                Kit.Text("Label", "", Theme.Text.Body, bold: true, alignment: TextAlignment.Center)
                    .Fill()
                    .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            )
            .Inactive();
        // The bar is centred 48 below the middle of a 104-high tab bar, which is 100 from the top,
        // so it covers 96 to 104 and overlaps the rule at 100 to 104. With its pivot at the left,
        // its position means its left edge and a new width grows to the right. The width of 100 is
        // only a starting value.
        var bar = Ui.Rect("SelBar")
            .At(new Vector2(0.5f), new Vector2(100, 8), new Vector2(0, -48), new Vector2(0, 0.5f))
            .With(new RoundedBox { CornerRadius = 4 })
            .Inactive();
        tabs = new CategoryTab
        {
            m_TabPrfb = tab,
            m_TabSelBar = bar,
            m_TextColor = Theme.Colors.Ink,
        };
        // The template and the sliding bar must be in this tree as well as in the CategoryTab's
        // fields, which only refer to them. The rule comes before the bar so that the bar lies
        // over it.
        return Ui.Rect("TabBar")
            .Band(top, 104)
            .With(tabs)
            .Children(
                tab,
                Ui.Rect("Rule").Band(100, 4).With(new Image { Color = Theme.Colors.Line, RaycastTarget = false }),
                bar
            );
    }

    /// <summary>One tab's content, which pops in and out within the tab bar's own change.</summary>
    public static SceneObject TabContent(string name, out PopUpDialogInOutCtr pop, params IEnumerable<SceneObject> rows)
    {
        // The canvas group sits on the content's root, so the pop acts on all the rows at once.
        // The returned pop is of the kind SettingsTabs.Pop takes, where the chosen tab's gets
        // StartIN and the others StartOUT.
        var content = Ui.Rect(name).Fill().With(new CanvasGroup(), out var group).Children(rows);
        content.With(new PopUpDialogInOutCtr { m_TrgCvG = group, TimeScale = 0.5f }, out pop);
        return content;
    }

    /// <summary>A volume: its name and value over a slider of whole numbers from 0 to 100.</summary>
    public static SceneObject VolumeRow(string name, string title, out SliderPointerUp slider, out Label value)
    {
        var control = new Slider
        {
            MinValue = 0,
            MaxValue = 100,
            WholeNumbers = true,
        };
        // The reporter has to sit on the same object as the Slider, because it looks the slider up
        // on its own object and throws InvalidOperationException when there is none.
        var sliderObject = Kit.Slider("Slider", control, margin: 36)
            .Band(72, 88)
            .With(new SliderPointerUp(), out slider);
        // Nothing here links this label to the slider, and it starts empty. The page must write it
        // on each change, and once at the start too, since SetDefaultValue raises no action for
        // the first value.
        var valueLabel = Kit.Text("Value", "", Theme.Text.Large, Theme.Colors.Rose, bold: true, TextAlignment.Right)
            .Band(0, 64);
        value = valueLabel.Require<Label>();
        // Title and value share the band from 0 to 64, one at each side, and the slider runs from
        // 72 to 160, which leaves 16 of the 176 below it.
        return Ui.Rect(name)
            .With(new LayoutElement { PreferredHeight = 176 })
            .Children(Kit.Text("Title", title, Theme.Text.Body, bold: true).Band(0, 64), valueLabel, sliderObject);
    }

    /// <summary>The template of a radio choice: a ring that fills when it is chosen, and its words.</summary>
    public static SceneObject RadioTemplate(float width, out Toggle toggle)
    {
        // A radius of 12 on the 24-wide check makes it a dot, inside a ring whose radius of 24 is
        // likewise half its 48.
        var check = new RoundedBox { Color = Theme.Colors.Rose, CornerRadius = 12 };
        var face = new RoundedBox
        {
            CornerRadius = 48,
            Color = Theme.Colors.Card,
            OutlineColor = Theme.Colors.Line,
            OutlineWidth = 3,
        };
        // The ring starts at 28 and is 48 wide, so the label's left inset of 76 begins just where
        // the ring ends. With 16 at the right, the centred words sit (76 - 16) / 2 = 30 to the
        // right of the template's middle.
        var template = Ui.Rect("Radio")
            .At(new Vector2(0.5f), new Vector2(width, 96))
            .With(face)
            .With(new Toggle { TargetGraphic = face, Colors = PressStates }, out toggle)
            .Children(
                Ui.Rect("Ring")
                    .At(new Vector2(0, 0.5f), new Vector2(48, 48), new Vector2(28, 0), new Vector2(0, 0.5f))
                    .With(
                        new RoundedBox
                        {
                            Color = Theme.Colors.Card,
                            CornerRadius = 24,
                            OutlineColor = Theme.Colors.Rose,
                            OutlineWidth = 4,
                            RaycastTarget = false,
                        }
                    )
                    .Children(Ui.Rect("Check").At(new Vector2(0.5f), new Vector2(24, 24)).With(check)),
                Kit.Text("Label", "", Theme.Text.Body, bold: true, alignment: TextAlignment.Center)
                    .Fill()
                    .Set<RectTransform>(static rect => Inset(rect, 76, 16))
                    .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            )
            .Inactive();
        // Touches pass through the check to the face, so a press on the dot counts as a press on
        // the radio.
        check.RaycastTarget = false;
        // The toggle shows its state through this link; without it the dot would not follow the
        // choice.
        toggle.Checkmark = check;
        return template;
    }

    /// <summary>A row with words at the left and an on/off switch at the right.</summary>
    public static SceneObject SwitchRow(string name, string title, out SwitchButton switchButton)
    {
        // The on and off faces fill the same control, one over the other, and the switch holds
        // both so that it can show the one that fits its state. Their labels start empty, as the
        // words are given to the switch as onTitle and offTitle.
        var onFace = Ui.Rect("On")
            .Fill()
            .With(new RoundedBox { CornerRadius = 44, Color = Theme.Colors.Rose })
            .Children(
                Kit.Text("Label", "", Theme.Text.Body, Theme.Colors.OnAccent, bold: true, TextAlignment.Center)
                    .Fill()
                    .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            );
        var offFace = Ui.Rect("Off")
            .Fill()
            .With(
                new RoundedBox
                {
                    CornerRadius = 44,
                    Color = Theme.Colors.RoseMist,
                    OutlineColor = Theme.Colors.Line,
                    OutlineWidth = 3,
                }
            )
            .Children(
                Kit.Text("Label", "", Theme.Text.Body, Theme.Colors.SubInk, bold: true, TextAlignment.Center)
                    .Fill()
                    .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            );
        switchButton = new SwitchButton
        {
            onGraphic = onFace.Require<RoundedBox>(),
            offGraphic = offFace.Require<RoundedBox>(),
            onTitle = "表示する",
            offTitle = "表示しない",
        };
        // The control carries the plain name and the row around it the name with "Row" added, so a
        // search by name must say which one it wants.
        var control = Ui.Rect(name)
            .At(new Vector2(1, 0.5f), new Vector2(280, 88), new Vector2(-40, 0), new Vector2(1, 0.5f))
            .With(new Image { Color = Color.Clear })
            .With(new Button { Colors = PressStates }, out var button)
            .With(switchButton)
            .Children(onFace, offFace);
        // The button is made within the chain above, after the switch itself, so it can be handed
        // over only now. The switch must have it before the row goes into use.
        switchButton.switchButton = button;
        // The switch is 280 wide and stands 40 in from the right, so it takes up the last 320. The
        // title's right inset of 340 keeps 20 between them.
        return Ui.Rect(name + "Row")
            .With(new LayoutElement { PreferredHeight = 152 })
            .With(
                new RoundedBox
                {
                    CornerRadius = Theme.Radius.Small + 8,
                    Color = Theme.Colors.Card,
                    OutlineColor = Theme.Colors.Line,
                    OutlineWidth = 3,
                    RaycastTarget = false,
                }
            )
            .Children(
                Kit.Text("Title", title, Theme.Text.Body, bold: true)
                    .Fill()
                    .Set<RectTransform>(static rect => Inset(rect, 40, 340))
                    .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle),
                control
            );
    }

    /// <summary>A name field with its caption and the count of characters it holds.</summary>
    public static SceneObject NameField(string name, string caption, out NameInput input)
    {
        var box = new RoundedBox
        {
            CornerRadius = Theme.Radius.Small,
            Color = Color.White,
            OutlineColor = Theme.Colors.RoseLight,
            OutlineWidth = 4,
        };
        // Text and placeholder use the same size, margin and vertical alignment, so typed words
        // begin where the placeholder stood. Change both together.
        var text = Kit.Text("Text", "", Theme.Text.Large).Fill(28);
        text.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        var placeholder = Kit.Text("Placeholder", "未入力", Theme.Text.Large, Theme.Colors.Disabled).Fill(28);
        placeholder.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        var field = new TextField
        {
            TextLabel = text.Require<Label>(),
            Placeholder = placeholder.Require<Label>(),
            CaretColor = Theme.Colors.Rose,
            TargetGraphic = box,
        };
        // The counter lies at 8 to 60, inside the caption's band of 0 to 64, and its right
        // alignment keeps it away from the caption's words. Its "0" fits a field that starts
        // empty.
        var counter = Kit.Text("Count", "0", Theme.Text.Caption, Theme.Colors.SubInk, alignment: TextAlignment.Right)
            .Band(8, 52);
        input = new NameInput { Field = field, Counter = counter.Require<Label>() };
        // The field runs from 72 to 192, which leaves 8 of the preferred 200 below it.
        return Ui.Rect(name)
            .With(new LayoutElement { PreferredHeight = 200 })
            .Children(
                Kit.Text("Caption", caption, Theme.Text.Body, Theme.Colors.SubInk, bold: true).Band(0, 64),
                counter,
                Ui.Rect("Field").Band(72, 120).With(box).With(field).Children(placeholder, text),
                Kit.Text("Limit", $"／{NameInput.MaxLength}", Theme.Text.Caption, Theme.Colors.SubInk)
                    .Band(8, 52)
                    .Set<RectTransform>(static rect => rect.AnchoredPosition = new Vector2(1000, -8))
                    .Inactive()
            );
    }

    /// <summary>Fills the parent's height and its width less a left and a right margin.</summary>
    public static void Inset(RectTransform rect, float left, float right)
    {
        // Stretch comes first because SizeDelta counts as a difference from the parent's size only
        // when the anchors are stretched. For a parent 400 wide, margins of 76 and 16 give a delta
        // of -92 and a width of 308.
        rect.Stretch();
        rect.SizeDelta = new Vector2(-(left + right), 0);
        // The size change alone would split the margins evenly, 46 and 46 in that case. Moving the
        // centre by (76 - 16) / 2 = 30 turns them into 76 and 16; this counts on a pivot in the
        // middle.
        rect.AnchoredPosition = new Vector2((left - right) / 2, 0);
    }
}
