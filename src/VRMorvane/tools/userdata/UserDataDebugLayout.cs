/*
 * Sets out a plain page whose single button opens the user-data debug menu. The menu is built
 * ahead as a template, which the opener holds and which is not yielded with the page. A press goes
 * to the opener, which makes a working copy of the template unless a menu is already in the world.
 */
using VRMorvane.UI;

namespace VRMorvane.Tools.UserData;

/// <summary>"UserDataDebug": a quiet stand-in for the home page whose one button opens the user-data debug menu.</summary>
public static class UserDataDebugLayout
{
    public const string SceneName = "UserDataDebug";

    public static IEnumerable<SceneObject> Build()
    {
        var open = Kit.Button("OpenMenuButton", "デバッグメニュー")
            .At(new Vector2(0.5f, 1), new Vector2(720, 128), new Vector2(0, -560));
        var opener = new UserDataDebugOpener { template = UserDataDebugMenuLayout.Build() };
        open.Require<Button>().OnClick.Bind(opener.Open);
        // The opener sits on the canvas because Open puts the copy under the opener's own object.
        yield return Kit.Screen("Canvas")
            .With(opener)
            .Children(
                Kit.Backdrop(),
                Kit.Text(
                        "Heading",
                        "ユーザーデータ",
                        Theme.Text.Heading,
                        Theme.Colors.Ink,
                        bold: true,
                        TextAlignment.Center
                    )
                    .Band(200, 104, 80),
                Kit.Text(
                        "Text",
                        "サーバー上のプレイヤーデータを変更します。",
                        Theme.Text.Body,
                        Theme.Colors.SubInk,
                        alignment: TextAlignment.Center
                    )
                    .Band(340, 120, 80),
                open
            );
    }
}
