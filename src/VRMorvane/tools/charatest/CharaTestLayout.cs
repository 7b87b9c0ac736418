/*
 * Builds the CharaTest scene's objects: a camera, a light, the CharaTestScene component and a
 * canvas with the copy window and control card. The components are created first and linked to
 * each other, so the buttons call the same CharaTestScene that is placed in the scene. Build is an
 * iterator: nothing exists until it is enumerated, and each enumeration makes a new set.
 */
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Tools;
using VRMorvane.UI;
using VRMorvane.Viewer;

namespace VRMorvane.Qem_TEST;

/// <summary>
/// "CharaTest": boyfriend 1 in his default outfit on a plain ground, buttons for his four poses and four
/// expressions and one that brings his room in behind him, and a copy window with the names of what he shows.
/// </summary>
public static class CharaTestLayout
{
    public const string SceneName = "CharaTest";

    /// <summary>
    /// Titles go by position: the index is passed to ChangePose, which looks it up in
    /// CharaTestScene.poses. Order and count must match that array; a fifth title would give a
    /// button that does nothing.
    /// </summary>
    public static readonly string[] PoseNames = ["ポーズ1", "ポーズ2", "ポーズ3", "ポーズ4"];
    /// <summary>
    /// Same order as CharaTestScene.expressions, so 笑顔 at index 1 plays Facial_Smile00.
    /// </summary>
    public static readonly string[] ExpressionNames = ["ふつう", "笑顔", "怒り", "かなしみ"];

    private const float Margin = ToolScreen.Margin;

    public static IEnumerable<SceneObject> Build()
    {
        var camera = new SceneObject("Main Camera")
            .Posed(new Vector3(0, 0.85f, 5.0f), new Vector3(3, 180, 0))
            .With(
                new Camera
                {
                    FieldOfView = 36,
                    NearClip = 0.05f,
                    FarClip = 60,
                    Clear = CameraClear.Color,
                    BackgroundColor = Color.Hex(0xF3ECEF),
                },
                out var cameraComponent
            );
        // The camera is handed over here because the component later makes it the target of the
        // boyfriend's eyes.
        var scene = new CharaTestScene { camera = cameraComponent };
        var copy = new CopyWindowManager();
        scene.copyWindow = copy;
        var copyButton = Kit.Button("CopyButton", "コピー", ButtonLook.Secondary)
            .At(new Vector2(1, 0.5f), new Vector2(240, 104), new Vector2(-40, 0), new Vector2(1, 0.5f));
        copy.copyButton = copyButton.Require<Button>();
        var copyLabel = Kit.Text("CopyText", "", Theme.Text.Body, Theme.Colors.Ink)
            .At(new Vector2(0, 0.5f), new Vector2(680, 72), new Vector2(48, 0), new Vector2(0, 0.5f))
            .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            .Take(out Label copyText);
        copy.copyText = copyText;

        yield return camera;
        yield return new SceneObject("Key light")
            .Posed(Vector3.Zero, new Vector3(30, 205, 0))
            .With(new Light { Shadows = ShadowMode.Soft, ShadowStrength = 0.6f });
        yield return new SceneObject("CharaTestScene").With(scene);
        // Pose and expression presses do nothing until the boyfriend is built, since both methods
        // return while morvane is null. The room button does not depend on him.
        yield return Kit.Screen("CharaTestCanvas")
            .Children(
                Kit.Text("Title", "キャラクターテスト", Theme.Text.Title, bold: true).Band(64, 80, Margin),
                Kit.Card("CopyWindow")
                    .Band(168, 152, Margin)
                    .With(new Canvas())
                    .With(copy)
                    .Children(copyLabel, copyButton),
                Kit.Card("ControlCard")
                    .At(new Vector2(0.5f, 0), new Vector2(1125 - 2 * Margin, 640), new Vector2(0, 40))
                    .Set<RectTransform>(static rect => rect.Pivot = new Vector2(0.5f, 0))
                    .Children([
                        ToolScreen.Caption("PoseCaption", "ポーズ", 32),
                        .. Row("Pose", PoseNames, scene.ChangePose, 104),
                        ToolScreen.Caption("ExpressionCaption", "表情", 248),
                        .. Row("Expression", ExpressionNames, scene.ChangeExpression, 320),
                        ToolScreen.Button(
                            "RoomButton",
                            "部屋を背景にする",
                            scene,
                            static s => s.LoadSceneBG(MainRoomLayout.SceneName).Forget(),
                            new Vector2(0.5f, 0),
                            new Vector2(0, 40),
                            560
                        ),
                    ])
            );
    }

    /// <summary>Four buttons in a row, each passing its number.</summary>
    private static SceneObject[] Row(string name, string[] titles, Action<int> press, float top) =>
        [
            .. titles.Select(
                (title, i) =>
                {
                    // Buttons are 224 wide at steps of 240, leaving gaps of 16: i = 3 starts at 40
                    // + 3 * 240 = 760 and ends at 984. A fifth would end at 1224, past even the
                    // 1125 from which the card's width is taken. The top value is a distance down
                    // from the card's upper edge, hence the minus sign.
                    var button = Kit.Button(name + "Button" + i, title, ButtonLook.Secondary)
                        .At(
                            new Vector2(0, 1),
                            new Vector2(224, 112),
                            new Vector2(40 + i * 240, -top),
                            new Vector2(0, 1)
                        );
                    // Binds the title's index, counted from 0, as the number that ChangePose or
                    // ChangeExpression receives.
                    button.Require<Button>().OnClick.Bind(press, i);
                    return button;
                }
            ),
        ];
}
