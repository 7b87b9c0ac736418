using VRMorvane.Scenes.Main.Portal.Item;
using VRMorvane.Scenes.Main.Portal.Message;
using VRMorvane.Scenes.Main.Portal.News;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Portal;

/// <summary>
/// The portal's pages in page order, each filling the page area and hidden until the window opens it. A page that is
/// not built yet is a plain page base that says so; replacing its line here is all a new page needs.
/// </summary>
public static class PortalPagesLayout
{
    public static PortalPageBase[] Build(PortalHeader header) =>
        [
            PortalPageNewsLayout.Build(),
            Empty(PortalWindow.PortalContents.Gift),
            Empty(PortalWindow.PortalContents.Mission),
            PortalPageMessageLayout.Build(),
            PortalPageItemLayout.Build(),
            Empty(PortalWindow.PortalContents.Option),
            Top(header),
        ];

    /// <summary>The page object as the window expects it: filling the page area, hidden, of its kind.</summary>
    public static SceneObject Frame(PortalPageBase page, string name) => Ui.Rect(name).Fill().With(page).Inactive();

    /// <summary>A page with no contents yet: its icon and name, and a word that it is on its way.</summary>
    public static PortalPageBase Empty(PortalWindow.PortalContents type)
    {
        var colour = PortalPageLook.Colour(type);
        var page = new PortalPageBase { m_ContentsType = type };
        Frame(page, "Page" + type)
            .Children(
                Ui.Rect("EmptyState")
                    .At(new Vector2(0.5f, 0.58f), new Vector2(880, 640))
                    .Children(
                        Ui.Rect("IconRing")
                            .At(new Vector2(0.5f, 1), new Vector2(240), new Vector2(0, -120), new Vector2(0.5f))
                            .With(new RoundedBox { Color = colour with { A = 0.12f }, CornerRadius = 120 })
                            .Children(
                                Kit.Icon("Icon", PortalPageLook.Icon(type), colour)
                                    .At(new Vector2(0.5f), new Vector2(128))
                            ),
                        Kit.Text(
                                "EmptyTitle",
                                PortalPageLook.Title(type),
                                Theme.Text.Title,
                                Theme.Colors.Ink,
                                bold: true,
                                TextAlignment.Center
                            )
                            .Band(296, 88),
                        Kit.Text(
                                "EmptyText",
                                "ただいま準備中です。\n公開まで、もうしばらくお待ちください。",
                                Theme.Text.Body,
                                Theme.Colors.SubInk,
                                alignment: TextAlignment.Center
                            )
                            .Band(408, 140)
                    )
            );
        return page;
    }

    /// <summary>The menu page: a tile for each page, which chooses it as its header button would.</summary>
    private static PortalPageBase Top(PortalHeader header)
    {
        var page = new PortalPageTop { m_ContentsType = PortalWindow.PortalContents.TopMenu };
        var tiles = PortalPageLook.Pages.Select(
            (type, i) =>
            {
                var colour = PortalPageLook.Colour(type);
                var face = new RoundedBox
                {
                    Color = Theme.Colors.Card,
                    CornerRadius = Theme.Radius.Card,
                    OutlineColor = Theme.Colors.Line,
                    OutlineWidth = 3,
                    ShadowColor = Theme.Colors.CardShadow,
                    ShadowOffset = new Vector2(0, -8),
                    ShadowBlur = 24,
                };
                var tile = Ui.Rect("TopTile_" + type)
                    .At(
                        new Vector2(0.5f, 1),
                        new Vector2(440, 320),
                        new Vector2((i % 2 - 0.5f) * 480, -264 - i / 2 * 368),
                        new Vector2(0.5f)
                    )
                    .With(face)
                    .With(new Button { TargetGraphic = face }, out var button)
                    .Children(
                        Ui.Rect("IconRing")
                            .At(new Vector2(0.5f, 1), new Vector2(144), new Vector2(0, -108), new Vector2(0.5f))
                            .With(new RoundedBox { Color = colour, CornerRadius = 72 })
                            .Children(
                                Kit.Icon("Icon", PortalPageLook.Icon(type), Color.White)
                                    .At(new Vector2(0.5f), new Vector2(80))
                            ),
                        Kit.Text(
                                "Title",
                                PortalPageLook.Title(type),
                                Theme.Text.Large,
                                Theme.Colors.Ink,
                                bold: true,
                                TextAlignment.Center
                            )
                            .Band(208, 72)
                    );
                button.OnClick.Bind(header.SelectPos, (int)type);
                return tile;
            }
        );
        Frame(page, "PageTopMenu")
            .Children([
                Kit.Text(
                        "TopLead",
                        "見たいページを選んでください",
                        Theme.Text.Body,
                        Theme.Colors.SubInk,
                        alignment: TextAlignment.Center
                    )
                    .Band(0, 64),
                .. tiles,
            ]);
        return page;
    }
}
