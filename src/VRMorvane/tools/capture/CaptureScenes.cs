/*
 * Builds the object lists of five capture scenes and wires their components to one another. A
 * builder creates the components first, hands the same capture, camera and, where there is one,
 * stand to each component that needs it, then returns the objects that carry them. BuildWear and
 * BuildWearSkin differ in controller and title and share Mannequin for the rest; the other three
 * wire themselves. Nothing is loaded here: the stand and the stock load in their own OnStarted,
 * and the stock waits for the stand's Ready, so these references have to be in place before the
 * scene starts.
 */
using VRMorvane.UI;
using MASTER = VRMorvane.Chara.EquipmentResources.MASTER_CATEGORY;

namespace VRMorvane.Tools.Capture;

/// <summary>
/// The icon capture scenes: wear on the mannequin (with its skin in three ways, or on and off), hair, accessories,
/// and the face-and-body rows on the boyfriend. Each shows what the camera sees, with its controls in a card below.
/// </summary>
public static class CaptureScenes
{
    public const string Wear = "IconCaptureWear";
    public const string WearSkin = "IconCaptureWearSkin";
    public const string Hair = "IconCaptureHair";
    public const string Accessory = "IconCaptureAccessory";
    public const string Face = "IconCaptureFace";

    /// <summary>
    /// The order inside these arrays has no effect on the pictures: CaptureStock.Keys turns them
    /// into a set and follows the item table's order.
    /// </summary>
    private static readonly MASTER[] WearCategories = [MASTER.TOPS, MASTER.BOTTOMS, MASTER.SHOES, MASTER.WEAR_SET];
    private static readonly MASTER[] AccessoryCategories = [MASTER.HEAD_ACCE, MASTER.FACE_ACCE, MASTER.BODY_ACCE];

    /// <summary>
    /// Holds the builders themselves, not their results, so listing the scenes creates no objects;
    /// each call of a layout makes a fresh set.
    /// </summary>
    public static IEnumerable<(string Name, SceneLayout Layout)> All =>
        [
            (Wear, BuildWear),
            (WearSkin, BuildWearSkin),
            (Hair, BuildHair),
            (Accessory, BuildAccessory),
            (Face, BuildFace),
        ];

    public static IEnumerable<SceneObject> BuildWear()
    {
        // Still empty when the buttons below are made, since arguments are evaluated before
        // Mannequin fills it in. That works because a button keeps only the reference and reads
        // the controller when pressed.
        var controller = new ThumbnailCaptureScene();
        return Mannequin(
            controller,
            "服のアイコン",
            Button("PoseButton", "ポーズ", controller, static c => c.NextPose(), 0),
            Button("SkinButton", "肌の表示", controller, static c => c.NextSkinShow(), 1)
        );
    }

    public static IEnumerable<SceneObject> BuildWearSkin()
    {
        var controller = new ThumbnailCaptureScene_Wear();
        return Mannequin(
            controller,
            "服のアイコン（肌あり・なし）",
            Button("PoseButton", "ポーズ", controller, static c => c.NextPose(), 0),
            Button("SkinButton", "肌の表示", controller, static c => c.NextSkinShow(), 1)
        );
    }

    public static IEnumerable<SceneObject> BuildHair()
    {
        var capture = new ThumbnailCapture_Childs();
        // With withHuman the stand also builds a boyfriend, takes his hair off and leaves him
        // inactive. The stock binds the hair to the mannequin's bones, not to his.
        var stand = new CaptureStand { withHuman = true };
        var controller = new ThumbnailCaptureScene_Hair
        {
            capture = capture,
            stand = stand,
            stock = new CaptureStock
            {
                categories = [MASTER.HAIR],
                capture = capture,
                stand = stand,
            },
        };
        var camera = Camera(new Vector3(0, 1.6f, 1.15f), 30);
        // One Camera component serves both: the controller saves and restores its pose and lens,
        // and the capture holds the same one, so loaded settings reach the pictures. Two cameras
        // would let them drift apart.
        controller.camera = capture.camera = camera.Require<Camera>();
        return
        [
            camera,
            Light(),
            new SceneObject("Stand").With(stand),
            Items(capture).With(controller.stock),
            new SceneObject("Controller").With(controller),
            Controls(
                "髪のアイコン",
                controller,
                Button("ModelButton", "モデル", controller, static c => c.NextShowMorvane(), 0)
            ),
        ];
    }

    public static IEnumerable<SceneObject> BuildAccessory()
    {
        var capture = new ThumbnailCapture_Childs();
        // Without a stand the stock has no bone root, so it skips the skin weight change and each
        // item stays at its own place under the root. That is why this camera looks at a height of
        // 0.08, near the origin, and not at head height as for hair.
        var controller = new ThumbnailCaptureScene_Accessory
        {
            capture = capture,
            stock = new CaptureStock { categories = AccessoryCategories, capture = capture },
        };
        var camera = Camera(new Vector3(0, 0.08f, 0.8f), 30);
        controller.camera = capture.camera = camera.Require<Camera>();
        return
        [
            camera,
            Light(),
            Items(capture).With(controller.stock),
            new SceneObject("Controller").With(controller),
            Controls("アクセサリーのアイコン", controller),
        ];
    }

    public static IEnumerable<SceneObject> BuildFace()
    {
        var camera = Camera(new Vector3(0, 1.6f, 0.75f), 30);
        var capture = new ThumbnailCapture_CustomResources { camera = camera.Require<Camera>() };
        // Take hands out the Label component so that the scene can be given it below. The text
        // starts empty because FaceCaptureScene writes the category name when it starts.
        var label = Kit.Text("CategoryName", "", Theme.Text.Large, Theme.Colors.Ink, bold: true)
            .At(new Vector2(0, 1), new Vector2(400, 64), new Vector2(48, -112), new Vector2(0, 1))
            .Take(out Label categoryLabel);
        var scene = new FaceCaptureScene { capture = capture, categoryLabel = categoryLabel };
        // The scene is not a CaptureSceneController, so it has no settings to save or load and
        // uses Panel directly with its own capture button; place 0 stays free.
        return
        [
            camera,
            Light(),
            new SceneObject("Boyfriend").With(scene).With(capture),
            Panel(
                "顔と体のアイコン",
                label,
                Button("CategoryButton", "項目", scene, static s => s.NextCategory(), 1),
                Button("CaptureButton", "撮影する", scene, static s => s.StartCapture(), 2, ButtonLook.Primary)
            ),
        ];
    }

    private static IEnumerable<SceneObject> Mannequin<TInfo>(
        MannequinCaptureScene<TInfo> controller,
        string title,
        params SceneObject[] buttons
    )
        where TInfo : CaptureSceneInfo, new()
    {
        var capture = new ThumbnailCapture_Childs();
        var stand = new CaptureStand();
        // Controller, stock and stand must share these instances. The stock puts garments under
        // this capture's root, and the controller later searches that same root for Wear, after
        // awaiting the stand and then the stock.
        controller.capture = capture;
        controller.stand = stand;
        controller.stock = new CaptureStock
        {
            categories = WearCategories,
            capture = capture,
            stand = stand,
        };
        // At 3.5 units a 30-degree angle spans 2 × 3.5 × tan 15°, about 1.88 units at the figure,
        // enough for a whole body; the hair scene's 1.15 units give about 0.62.
        var camera = Camera(new Vector3(0, 0.92f, 3.5f), 30);
        controller.camera = capture.camera = camera.Require<Camera>();
        return
        [
            camera,
            Light(),
            new SceneObject("Stand").With(stand),
            Items(capture).With(controller.stock),
            new SceneObject("Controller").With(controller),
            Controls(title, controller, buttons),
        ];
    }

    /// <summary>The capture's root, holding the items to take.</summary>
    private static SceneObject Items(ThumbnailCapture_Childs capture)
    {
        var items = new SceneObject("CaptureRoot");
        // The root has to be set before the stock fills: CaptureStock.Fill throws when the capture
        // has no root. The capture sits on the root object itself, and callers add the stock there
        // too.
        capture.root = items;
        return items.With(capture);
    }

    /// <summary>A camera facing the figure from in front, on a warm plain ground that suits an icon.</summary>
    private static SceneObject Camera(Vector3 position, float fieldOfView) =>
        new SceneObject("CaptureCamera")
            .With(
                new Camera
                {
                    FieldOfView = fieldOfView,
                    NearClip = 0.05f,
                    FarClip = 30,
                    Clear = CameraClear.Color,
                    BackgroundColor = Color.Hex(0xF7EFF1),
                }
            )
            .Posed(position, new Vector3(0, 180, 0));

    /// <summary>
    /// Yaw 200 against the camera's 180 puts the light 20 degrees to the side of the viewing
    /// direction. Shadows are off, so items cast none on each other.
    /// </summary>
    private static SceneObject Light() =>
        new SceneObject("KeyLight")
            .Posed(Vector3.Zero, new Vector3(30, 200, 0))
            .With(new Light { Shadows = ShadowMode.None });

    /// <summary>The card of a scene whose controller takes pictures and keeps its settings.</summary>
    private static SceneObject Controls<TInfo>(
        string title,
        CaptureSceneController<TInfo> controller,
        params SceneObject[] extra
    )
        where TInfo : CaptureSceneInfo, new() =>
        Panel(
            title,
            [
                .. extra,
                Button("CaptureButton", "撮影する", controller, static c => c.StartCapture(), 2, ButtonLook.Primary),
                Button("SaveButton", "設定を保存", controller, static c => c.SaveSettings(), 3),
                Button("LoadButton", "設定を読込", controller, static c => c.LoadSettings(), 4),
            ]
        );

    /// <summary>
    /// The pivot at the bottom centre makes the offset of 48 the gap under the card, so a change of
    /// its height grows it upwards. Content follows the title and the hint.
    /// </summary>
    private static SceneObject Panel(string title, params IEnumerable<SceneObject> content) =>
        Kit.Screen("CaptureCanvas")
            .Children(
                Kit.Card("ControlCard")
                    .At(new Vector2(0.5f, 0), new Vector2(1125 - 2 * ToolScreen.Margin, 520), new Vector2(0, 48))
                    .Set<RectTransform>(static rect => rect.Pivot = new Vector2(0.5f, 0))
                    .Children([
                        Kit.Text("Title", title, Theme.Text.Title, bold: true).Band(40, 80, 48),
                        Kit.Text(
                                "Hint",
                                "画像はデータフォルダーの隣に書き出されます。",
                                Theme.Text.Caption,
                                Theme.Colors.SubInk
                            )
                            .Band(128, 52, 48),
                        .. content,
                    ])
            );

    /// <summary>One of five places on two rows: three above, the rest below.</summary>
    private static SceneObject Button<T>(
        string name,
        string text,
        T target,
        Action<T> press,
        int place,
        ButtonLook look = ButtonLook.Secondary
    )
        where T : Component
    {
        // Places run from 0 to 4. Place 0 gives column -1, row 0, so x -328 and y 184; place 3
        // gives column -0.5, row 1, so x -164 and y 32, which centres the lower pair. The step of
        // 328 leaves 24 between buttons 304 wide. Controls takes places 2 to 4, leaving 0 and 1 to
        // a scene's own buttons.
        var (column, row) = place < 3 ? (place - 1, 0) : (place - 3.5f, 1);
        return ToolScreen.Button(
            name,
            text,
            target,
            press,
            new Vector2(0.5f, 0),
            new Vector2(column * 328, 184 - row * 152),
            304,
            look
        );
    }
}
