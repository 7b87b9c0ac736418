/*
 * Builds the seven page components that the portal window indexes by page number. Six come from
 * their own layouts; the menu page is put together here, with tiles driven by the same look table
 * as the rest of the portal. The header has to exist first, since each tile's tap is bound to it,
 * and from there the choice runs on to the window, which closes the shown page and opens the next.
 */
using VRMorvane.Scenes.Main.Portal.Gift;
using VRMorvane.Scenes.Main.Portal.Item;
using VRMorvane.Scenes.Main.Portal.Message;
using VRMorvane.Scenes.Main.Portal.Mission;
using VRMorvane.Scenes.Main.Portal.News;
using VRMorvane.Scenes.Main.Portal.Option;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Portal;

/// <summary>
/// The portal's pages in page order, each filling the page area and hidden until the window opens it.
/// </summary>
public static class PortalPagesLayout
{
    /// <summary>
    /// The order must match the values of PortalContents, because the window picks a page with
    /// m_Page[(int)type]: News is 0 and the menu page, TopMenu, is 6. A page put elsewhere in the
    /// list would open under another page's button.
    /// </summary>
    public static PortalPageBase[] Build(PortalHeader header) =>
        [
            PortalPageNewsLayout.Build(),
            PortalPageGiftLayout.Build(),
            PortalPageMissionLayout.Build(),
            PortalPageMessageLayout.Build(),
            PortalPageItemLayout.Build(),
            PortalPageOptionLayout.Build(),
            Top(header),
        ];

    /// <summary>The page object as the window expects it: filling the page area, hidden, of its kind.</summary>
    public static SceneObject Frame(PortalPageBase page, string name) => Ui.Rect(name).Fill().With(page).Inactive();

    /// <summary>The menu page: a tile for each page, which chooses it as its header button would.</summary>
    private static PortalPageBase Top(PortalHeader header)
    {
        // The header compares this type with the requested position to keep the shown menu page
        // from closing and reopening itself.
        var page = new PortalPageTop { m_ContentsType = PortalWindow.PortalContents.TopMenu };
        // Select is lazy, so the tiles are built when the spread below runs through them; a second
        // pass would build a second set of tiles and bindings.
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
                // Two columns, three rows: i % 2 puts the centre 240 left or right of the middle,
                // and the whole-number i / 2 steps down 368 per row. Tile 5 thus lands at (240,
                // -1000). With tiles of 440 by 320 this leaves gaps of 40 across and 48 down.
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
                // A tap takes the header's path, so it is dropped under the same conditions as a
                // header button, such as while a page is still switching.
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
