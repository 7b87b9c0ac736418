using VRMorvane.Startup.Characters;
using VRMorvane.UI;

namespace VRMorvane.Tools.Capture;

/// <summary>
/// "PortraitTest": boyfriend 1's face and whole-body portraits as the game reads them (the stand-ins until he has been
/// captured), and a button that captures him again with no record and no outfit, turned as the game turns him.
/// </summary>
public static class PortraitTestLayout
{
    public const string SceneName = "PortraitTest";

    public static IEnumerable<SceneObject> Build()
    {
        var test = new MorvaneCaptureTest();
        SceneObject Picture(string name, float x, out Image image)
        {
            image = new Image { PreserveAspect = true, RaycastTarget = false };
            return Ui.Rect(name).At(new Vector2(0.5f, 1), new Vector2(420, 420), new Vector2(x, -60)).With(image);
        }
        var face = Picture("FacePicture", -230, out var faceImage);
        var body = Picture("BodyPicture", 230, out var bodyImage);
        test.faceIcon = faceImage;
        test.wholeBodyIcon = bodyImage;
        yield return ToolScreen
            .Page(
                "PortraitCanvas",
                "ポートレート",
                "顔と全身のポートレートを撮り直して確かめます。",
                ToolScreen.Card(
                    "PortraitCard",
                    ToolScreen.Top,
                    720,
                    face,
                    body,
                    ToolScreen.Button(
                        "CaptureButton",
                        "撮影する",
                        test,
                        static t => t.CaptureTest(),
                        new Vector2(0.5f, 0),
                        new Vector2(0, 56),
                        480
                    )
                )
            )
            .With(test);
    }
}
