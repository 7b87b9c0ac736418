/*
 * Builds the try-on scene and fills the fields of a WearCheckScene component with the parts it
 * works on: the camera, the light roots, the places, the tabs, the lists and the loading blocker.
 * Tabs, List and Chip each return a scene object and pass the component to be wired back through
 * an out parameter. Tabs and category lists are matched by index. The category lists lie on top of
 * one another in the same area of the card, under the tabs.
 */
using VRMorvane.Scenes.MultiMain;
using VRMorvane.UI;

namespace VRMorvane.Tools.WearCheck;

/// <summary>
/// "WearCheck": the boyfriend in front of the camera in his room or a plain studio, and below him the eight
/// category tabs over the list of the open category. A pick puts that item on; tapping the picked one again takes an
/// accessory off. The chip at the top right shows the places to choose from.
/// </summary>
public static class WearCheckLayout
{
    public const string SceneName = "WearCheck";

    /// <summary>
    /// The index is the category number: tabs are counted from this array and lists from
    /// CATEGORY.NUM, so the two must keep the same length and order.
    /// </summary>
    public static readonly string[] CategoryNames =
    [
        "トップス",
        "ボトムス",
        "シューズ",
        "セット",
        "ヘア",
        "帽子",
        "顔まわり",
        "小物",
    ];

    private const float PanelHeight = 800;
    private const float Margin = ToolScreen.Margin;

    public static IEnumerable<SceneObject> Build()
    {
        var scene = new WearCheckScene();
        var holder = new SceneObject("WearCheck").With(scene);
        var rig = new SceneObject("CameraRig").Place(holder.Transform);
        var camera = new SceneObject("WearCheckCamera")
            .Posed(new Vector3(0, 0.7f, 5.0f), new Vector3(3, 180, 0))
            .With(
                new Camera
                {
                    FieldOfView = 40,
                    NearClip = 0.05f,
                    FarClip = 60,
                    Clear = CameraClear.Color,
                    BackgroundColor = Color.Hex(0xF6EEE8),
                },
                out var cameraComponent
            )
            .Place(rig.Transform);
        scene.cameraSkybox = cameraComponent;
        // Lights put under the camera move with it, while those under the separate scene root stay
        // where they are.
        scene.cameraLightRoot = camera.Transform;
        var sceneLights = new SceneObject("SceneLights");
        scene.sceneLightRoot = sceneLights.Transform;
        // The room passes null for the sky and both lights; the studio gives its own, the fill
        // light as camera light and the key light as scene light. Those two are not yielded below,
        // so the component gets them only through this record.
        scene.environments =
        [
            new(MainRoomLayout.SceneName, null, null, null, new Vector3(3.4f, 0, -4.3f), Vector3.Zero)
            {
                title = "彼の部屋",
            },
            new("", StudioSky(), FillLight(), KeyLight(), Vector3.Zero, Vector3.Zero) { title = "スタジオ" },
        ];

        var tabs = Tabs(out var tabEvent);
        scene.tabSelect = tabEvent;
        scene.scrollViews = new ScrollViewToggleTexts[(int)WearCheckScene.CATEGORY.NUM];
        var lists = new SceneObject[scene.scrollViews.Length];
        for (var i = 0; i < lists.Length; i++)
            lists[i] = List("List" + i, allowOff: true, out scene.scrollViews[i]);
        // At runs after List and replaces the filling layout set there. The top at 168 leaves 16
        // below the chip, which covers 56 to 152. Switching off is not allowed, so a tap cannot
        // leave the list without a picked place.
        var places = List("EnvironmentList", allowOff: false, out var environmentSelect)
            .At(new Vector2(1, 1), new Vector2(420, 240), new Vector2(-Margin, -168), new Vector2(1, 1));
        scene.environmentSelect = environmentSelect;
        var placeChip = Chip("EnvironmentToggle", "場所", 200, out var placeToggle)
            .At(new Vector2(1, 1), new Vector2(200, 96), new Vector2(-Margin, -56), new Vector2(1, 1));
        scene.environmentShowToggle = placeToggle;
        var blocker = Ui.Rect("NowLoading")
            .Fill()
            .With(new Image { Color = new Color(1, 0.97f, 0.96f, 0.85f) })
            .Children(
                Kit.Text("Label", "読み込み中…", Theme.Text.Large, Theme.Colors.SubInk, alignment: TextAlignment.Center)
                    .At(new Vector2(0.5f, 0.6f), new Vector2(600, 80))
            );
        scene.nowloadingBlocker = blocker;

        // Nothing is yielded before this line, so the fields set above are filled by the time the
        // caller receives the component.
        yield return holder;
        yield return sceneLights;
        // The order of the children matters: the hint lies where the lists are and comes before
        // them, so an open list hides it with its own card-coloured face, and the blocker comes
        // last to cover the rest. The card's pivot on its lower edge makes the 40 count from
        // there.
        yield return Kit.Screen("WearCheckCanvas")
            .Children(
                Kit.Text("Title", "試着チェック", Theme.Text.Title, bold: true).Band(64, 80, Margin),
                placeChip,
                Kit.Card("ListCard")
                    .At(new Vector2(0.5f, 0), new Vector2(1125 - 2 * Margin, PanelHeight), new Vector2(0, 40))
                    .Set<RectTransform>(static rect => rect.Pivot = new Vector2(0.5f, 0))
                    .Children([
                        Kit.Text(
                                "Hint",
                                "分類を選ぶと、着せるアイテムが並びます。",
                                Theme.Text.Body,
                                Theme.Colors.SubInk,
                                alignment: TextAlignment.Center
                            )
                            .Band(400, 64, 48),
                        tabs,
                        .. lists,
                    ]),
                places,
                blocker
            );
    }

    /// <summary>Eight tabs in two rows; none is on until one is tapped.</summary>
    private static SceneObject Tabs(out ToggleGroupEvent tabEvent)
    {
        var group = new ToggleGroup { AllowSwitchOff = true };
        tabEvent = new ToggleGroupEvent();
        var toggles = new Toggle[CategoryNames.Length];
        var chips = new SceneObject[CategoryNames.Length];
        for (var i = 0; i < chips.Length; i++)
        {
            // Four tabs to a row, 16 apart: tab 5 falls in column 1 of row 1, at x = 32 + 248 =
            // 280 and y = -32 - 104 = -136. The second row ends 224 down, inside the band of 240.
            chips[i] = Chip("Tab" + i, CategoryNames[i], 232, out toggles[i])
                .At(
                    new Vector2(0, 1),
                    new Vector2(232, 88),
                    new Vector2(32 + i % 4 * 248, -32 - i / 4 * 104),
                    new Vector2(0, 1)
                );
            toggles[i].Group = group;
        }
        tabEvent.toggles = toggles;
        return Ui.Rect("Tabs").Band(0, 240).With(group).With(tabEvent).Children(chips);
    }

    /// <summary>A scrolling list of text toggles in a canvas of its own, so that its drawing can be switched alone.</summary>
    private static SceneObject List(string name, bool allowOff, out ScrollViewToggleTexts texts)
    {
        var row = Chip("Item", "", 0, out var toggle)
            .Set<RectTransform>(static rect => rect.SizeDelta = new Vector2(0, 88));
        // Relies on Chip naming its text child "Label"; another name there would make this lookup
        // fail.
        var element = new ToggleText { toggle = toggle, text = row.Transform.Find("Label")!.Object.Require<Label>() };
        row.With(element).With(new LayoutElement { PreferredHeight = 88 });
        // Starts with no height, and the fitter grows it to its rows: five take 5 * 88 + 4 * 12 +
        // 16 = 504 and fit the 528 of a category list, six take 604 and scroll.
        var content = Ui.Rect("Content")
            .Band(0, 0)
            .With(
                new VerticalLayoutGroup
                {
                    Spacing = 12,
                    Padding = new Padding(8, 8, 8, 8),
                    ControlChildWidth = true,
                    ControlChildHeight = true,
                }
            )
            .With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize })
            .Children(row);
        texts = new ScrollViewToggleTexts { toggleOriginal = element };
        return Ui.Rect(name)
            .Fill()
            .Set<RectTransform>(static rect =>
            {
                // In the card of 800 this leaves 32 at each side, 240 at the top for the tabs and
                // 32 at the bottom: half of 272 is 136, shifted down by 104.
                rect.SizeDelta = new Vector2(-64, -272);
                rect.AnchoredPosition = new Vector2(0, -104);
            })
            .With(new Canvas())
            .With(new CanvasGroup())
            .With(new RectMask())
            .With(new Image { Color = Theme.Colors.Card })
            .With(
                new ScrollRect
                {
                    Content = content.RectTransform,
                    Vertical = true,
                    Horizontal = false,
                }
            )
            .With(new ToggleGroup { AllowSwitchOff = allowOff })
            .With(new ToggleGroupEvent())
            .With(texts)
            .Children(content);
    }

    /// <summary>A rounded chip with its words, rose while it is on.</summary>
    private static SceneObject Chip(string name, string text, float width, out Toggle toggle)
    {
        var face = new RoundedBox
        {
            CornerRadius = 44,
            Color = Theme.Colors.Card,
            OutlineColor = Theme.Colors.Line,
            OutlineWidth = 4,
        };
        // Lies over the face at full size as the toggle's checkmark, and takes no raycasts so that
        // taps still reach the face.
        var on = new RoundedBox
        {
            CornerRadius = 44,
            Color = Theme.Colors.RoseMist,
            OutlineColor = Theme.Colors.Rose,
            OutlineWidth = 5,
            RaycastTarget = false,
        };
        var chip = Ui.Rect(name)
            .With(face)
            .With(new Toggle { TargetGraphic = face }, out toggle)
            .Children(
                Ui.Rect("On").Fill().With(on),
                Kit.Text("Label", text, Theme.Text.Body, Theme.Colors.Ink, bold: true, TextAlignment.Center)
                    .Fill()
                    .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            );
        toggle.Checkmark = on;
        return chip;
    }

    private static Material StudioSky()
    {
        var sky = new Material("Sky", "WearCheckStudioSky");
        sky.SetColor("_TopColor", Color.Hex(0xF4E6EE));
        sky.SetColor("_HorizonColor", Color.Hex(0xFFF6F2));
        sky.SetColor("_BottomColor", Color.Hex(0xE9DCD8));
        return sky;
    }

    /// <summary>
    /// The studio's only shadows come from this light, at half strength. Its turn of 205 is 25 off
    /// the camera's 180, so they fall to one side.
    /// </summary>
    private static SceneObject KeyLight() =>
        new SceneObject("StudioKeyLight")
            .Posed(Vector3.Zero, new Vector3(32, 205, 0))
            .With(new Light { Shadows = ShadowMode.Soft, ShadowStrength = 0.5f });

    /// <summary>
    /// Weak and without shadows, so that it softens the dark side and adds no second shadow.
    /// </summary>
    private static SceneObject FillLight() =>
        new SceneObject("StudioFillLight")
            .Posed(Vector3.Zero, new Vector3(10, 150, 0))
            .With(new Light { Intensity = 0.35f, Shadows = ShadowMode.None });
}
