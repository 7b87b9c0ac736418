/*
 * Builds the object trees of three small scenes in code and wires their components together. All
 * pairs each scene name with its builder, and the controllers load scenes by the same constants,
 * so a name changes in one place. Each builder creates its controller first, hands it the labels,
 * images and fields it works on, and attaches it to the page last. From then on the components do
 * the work: buttons call controller methods, and the reader scene updates itself every frame.
 */
using VRMorvane.UI;

namespace VRMorvane.Tools.QrCode;

/// <summary>
/// The QR-code sample's three scenes, apart from the game: a menu, a maker that turns a typed text's hash into a
/// code, and a reader that decodes what the camera sees.
/// </summary>
public static class QrCodeScenes
{
    public const string Menu = "QRCodeTest";
    public const string Make = "MakeQRCodeSample";
    public const string Read = "ReadQRCodeSample";

    /// <summary>
    /// The builders are iterators: nothing is created until a layout is enumerated, and each
    /// enumeration makes new objects and controllers, so no state carries over from one visit to
    /// the next.
    /// </summary>
    public static IEnumerable<(string Name, SceneLayout Layout)> All =>
        [(Menu, BuildMenu), (Make, BuildMaker), (Read, BuildReader)];

    public static IEnumerable<SceneObject> BuildMenu()
    {
        // Made before the page because both buttons take it as the target of their action. The
        // static lambdas capture nothing and receive that target as their argument.
        var menu = new MainMenuController();
        yield return ToolScreen
            .Page(
                "MenuCanvas",
                "QRコード",
                "文字のハッシュをQRコードにして、カメラで読み取ります。",
                ToolScreen.Card(
                    "MenuCard",
                    ToolScreen.Top,
                    520,
                    Kit.Icon("Mark", IconShape.Sparkle)
                        .At(new Vector2(0.5f, 1), new Vector2(96, 96), new Vector2(0, -56)),
                    ToolScreen.Button(
                        "MakeButton",
                        "QRコードを作る",
                        menu,
                        static m => m.GotoMakeQRCodeMenu(),
                        new Vector2(0.5f, 1),
                        new Vector2(0, -248),
                        640
                    ),
                    ToolScreen.Button(
                        "ReadButton",
                        "QRコードを読む",
                        menu,
                        static m => m.GotoReadQRCodeMenu(),
                        new Vector2(0.5f, 1),
                        new Vector2(0, -408),
                        640,
                        ButtonLook.Secondary
                    )
                )
            )
            .With(menu);
    }

    public static IEnumerable<SceneObject> BuildMaker()
    {
        // One instance serves the field, the labels and the buttons. MakeQRcode skips a missing
        // label or image silently, so a reference forgotten here shows up as a blank part of the
        // screen and not as an error.
        var maker = new MakeQRcodeController();
        var box = new RoundedBox
        {
            CornerRadius = Theme.Radius.Small,
            Color = Color.White,
            OutlineColor = Theme.Colors.RoseLight,
            OutlineWidth = 4,
        };
        var text = Kit.Text("Text", "", Theme.Text.Large).Fill(28);
        text.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        var placeholder = Kit.Text("Placeholder", "ここに入力", Theme.Text.Large, Theme.Colors.Disabled).Fill(28);
        placeholder.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        // The field draws through the two labels made above, which become children of its object
        // further down. The same box is both its target graphic and a component of that object, so
        // the two uses must stay one instance.
        maker.inputField = new TextField
        {
            TextLabel = text.Require<Label>(),
            Placeholder = placeholder.Require<Label>(),
            CaretColor = Theme.Colors.Rose,
            TargetGraphic = box,
            CharacterLimit = 64,
        };
        var hash = Kit.Text("Hash", "", Theme.Text.Caption, Theme.Colors.Ink, alignment: TextAlignment.Center)
            .Band(124, 56, 48)
            .Take(out Label hashLabel);
        maker.hashText = hashLabel;
        // Empty and white until a code is made. MakeQRcode then sets the sprite and resizes this
        // rectangle to the picture, which is 256 by 256 as well, so the layout does not jump.
        var picture = Ui.Rect("QRCodeImage")
            .At(new Vector2(0.5f, 0.5f), new Vector2(256, 256))
            .With(new Image { Color = Color.White, RaycastTarget = false }, out var image);
        // Scaling is left to the parent frame because MakeQRcode overwrites the image's own size.
        // At 2.5 times, 256 becomes 640 units on screen, while the saved picture keeps its 256
        // pixels.
        maker.QRCodeImage = image;
        // The code keeps its own size of 256 pixels; the frame shows it large enough to hold up to a camera.
        var frame = Ui.Rect("QRCodeFrame")
            .At(new Vector2(0.5f, 0), new Vector2(256, 256), new Vector2(0, 72), new Vector2(0.5f, 0))
            .Set<RectTransform>(static rect => rect.LocalScale = new Vector3(2.5f, 2.5f, 1))
            .Children(picture);
        // The subtitle names MD5 because the controller's hashType defaults to it and is not
        // changed here; whoever sets another type must change the text too. An MD5 hash gives 32
        // hexadecimal digits, whatever the length of the input. The second card starts 480 below
        // the first: its height of 448 and a gap of 32. The two lower buttons sit at -232 and 232,
        // so 464 apart, which leaves 24 between widths of 440.
        yield return ToolScreen
            .Page(
                "MakerCanvas",
                "QRコードを作る",
                "入力した文字のMD5ハッシュをQRコードにします。",
                ToolScreen.Card(
                    "InputCard",
                    ToolScreen.Top,
                    448,
                    ToolScreen.Caption("InputCaption", "もとになる文字", 40),
                    Ui.Rect("InputField")
                        .Band(116, 120, 48)
                        .With(box)
                        .With(maker.inputField)
                        .Children(placeholder, text),
                    ToolScreen.Button(
                        "MakeButton",
                        "作る",
                        maker,
                        static m => m.MakeQRcode(),
                        new Vector2(0.5f, 0),
                        new Vector2(0, 48),
                        400
                    )
                ),
                ToolScreen.Card(
                    "CodeCard",
                    ToolScreen.Top + 480,
                    1000,
                    ToolScreen.Caption("HashCaption", "ハッシュ", 40),
                    hash,
                    frame
                ),
                ToolScreen.Button(
                    "SaveButton",
                    "保存する",
                    maker,
                    static m => m.SaveQRcode(),
                    new Vector2(0.5f, 0),
                    new Vector2(232, 200),
                    440
                ),
                ToolScreen.Button(
                    "BackButton",
                    "もどる",
                    maker,
                    static m => m.BackMainMenu(),
                    new Vector2(0.5f, 0),
                    new Vector2(-232, 200),
                    440,
                    ButtonLook.Secondary
                )
            )
            .With(maker);
    }

    public static IEnumerable<SceneObject> BuildReader()
    {
        // The controller starts the reader and copies its text to the label every frame; the
        // reader handles the camera. They meet through this reference, without which the scene
        // would open but never read.
        var controller = new ReadQRcodeController();
        var reader = new QRcodeReader();
        controller.qrcodeReader = reader;
        // Transparent until the first frame arrives, when the reader sets the colour to white, so
        // the hint text in the same card stays visible if there is no camera. The inset of 32 on
        // each side matches the 64 that the reader's Fit takes off the card's width and height;
        // change them together.
        var view = Ui.Rect("CameraImage")
            .Fill(32)
            .With(new RawImage { Color = Color.Clear, RaycastTarget = false }, out var cameraImage);
        reader.cameraImage = cameraImage;
        // Stays empty until a code has been decoded, as the controller turns a null text into "".
        // After that it keeps the last text, even when the code leaves the view.
        var data = Kit.Text("DataText", "", Theme.Text.Caption, alignment: TextAlignment.Center)
            .Band(124, 112, 48)
            .Take(out Label dataLabel);
        controller.dataText = dataLabel;
        // Both components end up on the page. The reader has to belong to an object, since it
        // checks that object's active state before each decode. The result card begins 1152 below
        // the first one, that is 1120 of height and a gap of 32.
        yield return ToolScreen
            .Page(
                "ReaderCanvas",
                "QRコードを読む",
                "カメラに向けたQRコードを読み取ります。",
                ToolScreen.Card(
                    "CameraCard",
                    ToolScreen.Top,
                    1120,
                    Kit.Text(
                            "NoPicture",
                            "カメラの映像がここに映ります",
                            Theme.Text.Body,
                            Theme.Colors.SubInk,
                            alignment: TextAlignment.Center
                        )
                        .At(new Vector2(0.5f, 0.5f), new Vector2(900, 64)),
                    view
                ),
                ToolScreen.Card(
                    "ResultCard",
                    ToolScreen.Top + 1152,
                    280,
                    ToolScreen.Caption("ResultCaption", "読み取った文字", 40),
                    data
                ),
                ToolScreen.Button(
                    "BackButton",
                    "もどる",
                    controller,
                    static c => c.BackMainMenu(),
                    new Vector2(0.5f, 0),
                    new Vector2(0, 200),
                    440,
                    ButtonLook.Secondary
                )
            )
            .With(controller)
            .With(reader);
    }
}
