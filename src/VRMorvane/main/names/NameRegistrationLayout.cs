/*
 * Builds the name page's object tree in code and wires it to its components. Build makes his step
 * and hers through Step, and Step makes its two rows through Field; each hands back the labels,
 * inputs, backgrounds and buttons it made as out parameters, and Build gathers them into one
 * PanelNameRegistration. The panel and both steps start inactive: MainNameRegistrationRoot turns
 * the panel on and ShowStep picks the step. No click is handled here, since the panel binds the
 * three buttons in its OnCreated.
 */
using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// "MainNameRegistration": he stands in his room above, and below a white card asks for a family and a given name,
/// each in its own field with a counter, with one button to confirm; his step and hers share the place. The back
/// button at the top left leaves for the title.
/// </summary>
public static class NameRegistrationLayout
{
    /// <summary>
    /// Text and fields are placed from the card's top, the button from its bottom, so this height
    /// decides the room between them. The lower field ends at 448 + 128 = 576 and the button begins
    /// at 820 - 72 - 136 = 612, which leaves 36. A smaller card or a taller field eats into that
    /// gap first.
    /// </summary>
    public const float CardHeight = 820;
    private const float FieldHeight = 128;

    /// <summary>By boyfriend id less one: his colour, softened for the field behind his name.</summary>
    public static readonly Color[] FieldColors =
    [
        Theme.Colors.Personal(1) with
        {
            A = 0.14f,
        },
        Theme.Colors.Personal(2) with
        {
            A = 0.14f,
        },
        Theme.Colors.Personal(3) with
        {
            A = 0.14f,
        },
        Theme.Colors.Personal(4) with
        {
            A = 0.14f,
        },
    ];

    /// <summary>
    /// An iterator: nothing is built until the result is enumerated, and a second enumeration would
    /// build a second, separate page.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var morvaneStep = Step(
            "Morvane",
            "彼の名前を決めてください",
            "あとから設定で変えられます",
            out var category,
            out var morvaneName,
            out var morvaneBackgrounds,
            out var morvaneOk
        );
        // Her heading label and backgrounds are discarded because the panel recolours only his;
        // her card keeps the theme's own colours.
        var heroineStep = Step(
            "Heroine",
            "あなたの名前を教えてください",
            "彼があなたを呼ぶときの名前です",
            out _,
            out var heroineName,
            out _,
            out var heroineOk
        );
        // Only a starting colour: OnPanelOpen puts in that of the current boyfriend when his id is
        // 1 to 4.
        category.Color = Theme.Colors.Personal(1);
        var back = BackButton();
        var panelObject = Ui.Rect("PanelNameRegistration").Fill().Children(morvaneStep, heroineStep, back).Inactive();
        var panel = new PanelNameRegistration
        {
            _morvaneNamePanel = morvaneStep,
            _heroineNamePanel = heroineStep,
            _nameCategoryText = category,
            _backButton = back.Require<Button>(),
            _morvaneOK = morvaneOk,
            _heroineOK = heroineOk,
            _morvaneName = morvaneName,
            _heroineName = heroineName,
            _morvaneLastNameInputFieldBG = morvaneBackgrounds.Last,
            _morvaneFirstNameInputFieldBG = morvaneBackgrounds.First,
            morvaneInputFieldColor = FieldColors,
        };
        panelObject.With(panel);
        // The root is an object of its own, outside the canvas, and holds the panel by reference.
        // It must not sit under the panel object, which starts inactive and waits for the root to
        // turn it on.
        yield return new SceneObject(nameof(MainNameRegistrationRoot)).With(
            new MainNameRegistrationRoot { _nameRegistrationPanel = panel }
        );
        yield return Kit.Screen("Canvas").Children(panelObject);
    }

    private static SceneObject Step(
        string who,
        string heading,
        string note,
        out Label headingLabel,
        out FullNameInputField fields,
        out (RoundedBox First, RoundedBox Last) backgrounds,
        out Button ok
    )
    {
        var title = Kit.Text(
                "NameCategory",
                heading,
                Theme.Text.Title,
                Theme.Colors.Ink,
                bold: true,
                TextAlignment.Center
            )
            .Band(72, 88, 48);
        headingLabel = title.Require<Label>();
        var hint = Kit.Text("Note", note, Theme.Text.Caption, Theme.Colors.SubInk, alignment: TextAlignment.Center)
            .Band(172, 52, 48);
        // The family name's row stands above the given name's: 280 + 128 = 408, so 40 stay free
        // before the next row at 448.
        var last = Field(who + "LastName", "姓", 280, out var lastField, out var lastBackground);
        var first = Field(who + "FirstName", "名", 448, out var firstField, out var firstBackground);
        var button = Kit.Button(who + "OKButton", "決定")
            .At(new Vector2(0.5f, 0), new Vector2(560, 136), new Vector2(0, 72), new Vector2(0.5f, 0));
        ok = button.Require<Button>();
        fields = new FullNameInputField { firstName = firstField, lastName = lastField };
        // Both boxes have the same type, so the compiler would not notice a swap: the order here
        // must match the tuple's First and Last, although the last name's row was built first.
        backgrounds = (firstBackground, lastBackground);
        var card = Kit.Card("Card")
            .At(new Vector2(0.5f, 0), new Vector2(1013, CardHeight), new Vector2(0, 56), new Vector2(0.5f, 0))
            .Children(title, hint, last, first, button);
        return Ui.Rect(who + "NamePanel").Fill().Children(card).Inactive();
    }

    /// <summary>A caption, the field on a tinted ground, and the count of its characters against the limit.</summary>
    private static SceneObject Field(
        string name,
        string caption,
        float top,
        out LimitInputField limited,
        out RoundedBox background
    )
    {
        // One box is both the ground of the field and its TargetGraphic, and the caller gets it
        // too so that the panel can tint it later. Each field therefore needs a box of its own.
        background = new RoundedBox
        {
            CornerRadius = Theme.Radius.Small,
            Color = Theme.Colors.RoseMist,
            OutlineColor = Theme.Colors.Line,
            OutlineWidth = 3,
        };
        var text = Kit.Text("Text", "", Theme.Text.Large, Theme.Colors.Ink).Fill(28);
        text.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        var field = Ui.Rect(name + "Field")
            .Band(0, FieldHeight, 0)
            .With(background)
            .Children(text)
            .With(
                new TextField
                {
                    TextLabel = text.Require<Label>(),
                    CaretColor = Theme.Colors.Rose,
                    TargetGraphic = background,
                    CharacterLimit = PersonName.MaxLength,
                },
                out var input
            );
        // The caption on the left, the field across the middle, and the count against the limit on the right.
        field.RectTransform.AnchorMin = new Vector2(0, 0);
        field.RectTransform.AnchorMax = new Vector2(1, 1);
        field.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        // These values replace the placing done by Band. With the anchors stretched over the row,
        // the size is the row's width less 112 on the left and 184 on the right, and the centre
        // moves by (112 - 184) / 2 = -36 to make up for the uneven margins. Change a margin in
        // both lines, or the field slides under the caption or the count.
        field.RectTransform.SizeDelta = new Vector2(-112 - 184, 0);
        field.RectTransform.AnchoredPosition = new Vector2((112 - 184) / 2f, 0);
        // Measured from the row's right edge, the count covers 84 to 172 and the limit 0 to 84, so
        // both fit in the field's right margin of 184 with 12 to spare. The "0" stands only until
        // LimitInputField.Init writes the real length.
        var count = Kit.Text("TextNum", "0", Theme.Text.Large, Theme.Colors.Rose, bold: true, TextAlignment.Right)
            .At(new Vector2(1, 0.5f), new Vector2(88, FieldHeight), new Vector2(-84, 0), new Vector2(1, 0.5f));
        count.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        // Written once from PersonName.MaxLength, which is also the default of
        // LimitInputField.limitNum; a field given another limitNum would need this text changed as
        // well.
        var limit = Kit.Text("Limit", $"/{PersonName.MaxLength}", Theme.Text.Body, Theme.Colors.SubInk)
            .At(new Vector2(1, 0.5f), new Vector2(84, FieldHeight), Vector2.Zero, new Vector2(1, 0.5f));
        limit.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        // Pairs this row's counter with this row's input; the counter follows the text only after
        // Init has subscribed to it.
        limited = new LimitInputField { textNum = count.Require<Label>(), textInputField = input };
        var captionObject = Kit.Text("Caption", caption, Theme.Text.Large, Theme.Colors.SubInk, bold: true)
            .At(new Vector2(0, 0.5f), new Vector2(96, FieldHeight), Vector2.Zero, new Vector2(0, 0.5f));
        captionObject.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        return Ui.Rect(name).Band(top, FieldHeight, 64).Children(captionObject, field, count, limit);
    }

    private static SceneObject BackButton()
    {
        var face = new RoundedBox
        {
            CornerRadius = 60,
            Color = Theme.Colors.Card,
            ShadowColor = Theme.Colors.CardShadow,
            ShadowOffset = new Vector2(0, -6),
            ShadowBlur = 24,
        };
        var button = new Button
        {
            TargetGraphic = face,
            Colors = new StateColors(
                Color.White,
                new Color(0.84f, 0.8f, 0.82f),
                Color.White,
                new Color(0.9f, 0.86f, 0.88f, 0.6f)
            ),
        };
        // Hung from the top left corner, 48 in and 120 down. Its corner radius of 60 is half its
        // height, which makes the ends round. Inside, the icon covers 28 to 92 and the label 104
        // to 224 of the 248 width, so a longer label needs a wider button.
        return Ui.Rect("BackButton")
            .At(new Vector2(0, 1), new Vector2(248, 120), new Vector2(48, -120), new Vector2(0, 1))
            .With(face)
            .With(button)
            .Children(
                Kit.Icon("Icon", IconShape.Back)
                    .At(new Vector2(0, 0.5f), new Vector2(64, 64), new Vector2(28, 0), new Vector2(0, 0.5f)),
                Kit.Text("Label", "戻る", Theme.Text.Body, Theme.Colors.Rose, bold: true)
                    .At(new Vector2(0, 0.5f), new Vector2(120, 64), new Vector2(104, 0), new Vector2(0, 0.5f))
                    .Set<Label>(label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            );
    }
}
