/*
 * Lays out a small scene from which the portal can be opened. One root component sits on the
 * screen and handles both buttons, passing the wanted page and the current boyfriend's id to the
 * portal window's instance. The window is built alongside the screen and hides itself when it
 * starts, so the opener card is what shows until a tap.
 */
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Portal;

/// <summary>
/// The portal on a plain warm screen, for <c>--scene Portal</c>: a card with a button to the news and one to the
/// portal's menu, and the portal window over it.
/// </summary>
public static class PortalSceneLayout
{
    public const string SceneName = "Portal";

    public static IEnumerable<SceneObject> Build()
    {
        // Made before the buttons because their taps are bound to it; the same instance must then
        // go on the screen below.
        var root = new PortalSceneRoot();
        // The first two numbers are top and height: this button ends at 600 and the next starts at
        // 632, leaving 32 between them.
        var news = Kit.Button("OpenPortalNews", "お知らせを見る").Band(472, 128, 80);
        var menu = Kit.Button("OpenPortalMenu", "ポータルメニュー", ButtonLook.Secondary).Band(632, 128, 80);
        news.Require<Button>().OnClick.Bind(root, static r => r.OpenNews());
        menu.Require<Button>().OnClick.Bind(root, static r => r.OpenMenu());
        var screen = Kit.Screen("PortalSceneCanvas")
            .With(root)
            .Children(
                Kit.Backdrop(),
                Kit.Card("PortalOpener")
                    .At(new Vector2(0.5f), new Vector2(800, 856))
                    .Children(
                        Kit.Icon("Heart", IconShape.Heart, Theme.Colors.Rose, solid: true)
                            .At(new Vector2(0.5f, 1), new Vector2(96), new Vector2(0, -112), new Vector2(0.5f)),
                        Kit.Text(
                                "OpenerTitle",
                                "ポータル",
                                Theme.Text.Heading,
                                Theme.Colors.Ink,
                                bold: true,
                                TextAlignment.Center
                            )
                            .Band(176, 100, 80),
                        Kit.Text(
                                "OpenerText",
                                "お知らせやプレゼントを\nここから確かめられます",
                                Theme.Text.Body,
                                Theme.Colors.SubInk,
                                alignment: TextAlignment.Center
                            )
                            .Band(296, 120, 80),
                        news,
                        menu
                    )
            );
        // The window has to be in the scene too, as the root's handlers do nothing while
        // PortalWindow.Instance is null.
        return [screen, PortalWindowLayout.Build()];
    }
}
