/*
 * Lays out the viewing scene around one BoyfriendView, which sits on the canvas and is given the
 * stage, the camera and the two labels. The stage starts empty: the view loads the boyfriend once
 * it starts and parents him there. The buttons call the view's own methods.
 */
using VRMorvane.UI;

namespace VRMorvane.Tools.Boyfriend;

/// <summary>
/// "Boyfriend": him on a stage under a soft key light, the camera orbiting his head (drag to turn, wheel or right drag
/// to zoom and pan), and a bar of buttons for his face, his expression and his speech.
/// </summary>
public static class BoyfriendViewLayout
{
    public const string SceneName = "Boyfriend";

    /// <summary>
    /// A point 1.5 units above the stage's origin; the camera orbits it through the "Focus" object.
    /// </summary>
    public static readonly Vector3 Focus = new(0, 1.5f, 0);

    public static IEnumerable<SceneObject> Build()
    {
        var stage = new SceneObject("Stage");
        var focus = new SceneObject("Focus");
        focus.Transform.LocalPosition = Focus;
        var camera = new SceneObject("Main Camera");
        camera.Add(
            new Camera
            {
                FieldOfView = 30,
                NearClip = 0.05f,
                FarClip = 30,
                Clear = CameraClear.Color,
                BackgroundColor = Color.Hex(0xF3ECEF),
            }
        );
        // The starting distance of 1.7 lies well inside the camera's clip range of 0.05 to 30.
        camera.Add(
            new TouchCamera
            {
                target = focus.Transform,
                euler = new Vector3(4, 180, 0),
                distance = 1.7f,
            }
        );
        var sun = new SceneObject("Key light");
        sun.Transform.LocalEulerAngles = new Vector3(30, 205, 0);
        sun.Add(new Light { Shadows = ShadowMode.Soft, ShadowStrength = 0.6f });

        // With the camera as look target, his eyes are set to follow the viewer.
        var view = new BoyfriendView { stage = stage.Transform, lookTarget = camera.Transform };
        var preset = Kit.Text("PresetName", "", Theme.Text.Heading, Theme.Colors.Ink, bold: true, TextAlignment.Center)
            .Band(120, 96, 80);
        // Must match the first entry of BoyfriendView.ExpressionNames, since the view writes this
        // label only when the expression is changed.
        var expression = Kit.Text(
                "ExpressionName",
                "ふつう",
                Theme.Text.Large,
                Theme.Colors.Ink,
                alignment: TextAlignment.Center
            )
            .Band(216, 72, 80);
        view.presetLabel = preset.Require<Label>();
        view.expressionLabel = expression.Require<Label>();
        SceneObject Button(string name, string text, int column, Action<BoyfriendView> press)
        {
            // Columns 0, 1 and 2 get x offsets of -352, 0 and 352; at a width of 320 that leaves
            // gaps of 32. Column 0 alone has the primary look.
            var button = Kit.Button(name, text, column == 0 ? ButtonLook.Primary : ButtonLook.Secondary)
                .At(new Vector2(0.5f, 0), new Vector2(320, 128), new Vector2((column - 1) * 352, 160));
            // The view is handed to the press action, so the lambdas below can be static and
            // capture nothing.
            button.Require<Button>().OnClick.Bind(view, press);
            return button;
        }

        yield return stage;
        yield return focus;
        yield return camera;
        yield return sun;
        yield return Kit.Screen("Canvas")
            .With(view)
            .Children([
                preset,
                expression,
                Button("PresetButton", "次の顔", 0, static v => v.NextPreset()),
                Button("ExpressionButton", "表情", 1, static v => v.NextExpression()),
                Button("SpeakButton", "話す", 2, static v => v.Speak()),
            ]);
    }
}
