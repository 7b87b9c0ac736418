using VRMorvane.UI;

namespace VRMorvane.Tools.Services;

/// <summary>
/// "Services": a quiet screen that stands in for a page, over which the loading display, the tutorial windows and the
/// error dialog can be opened and looked at.
/// </summary>
public static class ServicesLayout
{
    public const string SceneName = "Services";

    public static IEnumerable<SceneObject> Build()
    {
        yield return Kit.Screen("Canvas")
            .Children(
                Kit.Backdrop(),
                Kit.Text(
                        "Heading",
                        "共通サービス",
                        Theme.Text.Heading,
                        Theme.Colors.Ink,
                        bold: true,
                        TextAlignment.Center
                    )
                    .Band(240, 104, 80),
                Kit.Card("Card")
                    .At(new Vector2(0.5f, 1), new Vector2(960, 560), new Vector2(0, -440))
                    .Children(
                        Kit.Icon("Heart", IconShape.Heart, Theme.Colors.Rose, solid: true)
                            .At(new Vector2(0.5f, 1), new Vector2(96, 96), new Vector2(0, -64)),
                        Kit.Text(
                                "Text",
                                "読み込み、チュートリアル、エラーの表示をここで確かめられます。",
                                Theme.Text.Body,
                                Theme.Colors.SubInk,
                                alignment: TextAlignment.Center
                            )
                            .Band(200, 240, 64)
                    )
            );
    }
}
