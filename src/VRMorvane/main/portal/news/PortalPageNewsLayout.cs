/*
 * Builds the object tree of the news page and wires its components together. Build makes the list
 * and the detail first, since PortalPageNews requires both, then frames them as siblings. List and
 * Detail each make an inactive template, a row or a block, which NewsList and NewsDetail copy at
 * run time. Labels filled from an entry start empty here, and heights that depend on text are set
 * later by NewsDetailItem.
 */
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Portal.News;

/// <summary>
/// The news page: three tabs over a list of news cards, and the detail of one entry laid over the list with its
/// blocks in a scroll list of its own and a close button under them.
/// </summary>
public static class PortalPageNewsLayout
{
    public const float RowHeight = 216;
    /// <summary>
    /// Comes to 981. The rows, their title and the detail blocks derive their widths from it.
    /// </summary>
    public const float Width = 1125 - 2 * 40 - 2 * 32;

    /// <summary>
    /// Comes to 917. The 64 is twice the side inset of 32 given to DetailScroll, so change the two
    /// together.
    /// </summary>
    private const float BlockWidth = Width - 64;

    public static PortalPageBase Build()
    {
        var list = List();
        var detail = Detail();
        // The page needs the list and the detail at construction, so their references back to it
        // can only be set afterwards. NewsList reaches the model through its reference and shows
        // no rows without it.
        var page = new PortalPageNews
        {
            m_ContentsType = PortalWindow.PortalContents.News,
            m_NewsList = list,
            m_NewsDetail = detail,
        };
        (list.m_ParentObj, detail.m_ParentObj) = (page, page);
        PortalPagesLayout.Frame(page, "PageNews").Children(list.Object, detail.Object);
        return page;
    }

    private static NewsList List()
    {
        var tabStrip = PortalTabStrip.Build("News", out var tabs);

        // The row and the empty text come before the list area because ListArea takes both.
        var row = Row();
        // Starts hidden; SetNewsList_ScrollView shows it when the chosen tab has no entries and
        // hides it otherwise.
        var empty = Kit.Text(
                "NewsEmpty",
                "現在、お知らせはありません",
                Theme.Text.Body,
                Theme.Colors.SubInk,
                alignment: TextAlignment.Center
            )
            .Band(160, 64)
            .Inactive();
        var listArea = PortalScrollList.ListArea(
            "News",
            PortalTabStrip.Height + 24,
            Width,
            RowHeight,
            8,
            empty,
            row.Object,
            out var scrollList,
            out var group
        );
        var list = new NewsList
        {
            m_CategoryTAB = tabs,
            m_ScrollView = scrollList,
            m_ScrollItemTemplate = row.Object,
            m_TrgGrp = group,
            m_EmptyText = empty,
        };
        // Attaches the component to its object, which Build then reads as list.Object.
        Ui.Rect("NewsList").Fill().With(list).Children(tabStrip, listArea);
        return list;
    }

    /// <summary>A news card: its kind in a gold tag, its date on the right and its title under them.</summary>
    private static NewsListItem Row()
    {
        // The same face is drawn by the card and used as its button's target graphic.
        var face = PortalScrollList.RowFace();
        var tag = Kit.Text("Category", "", Theme.Text.Caption, Theme.Colors.OnAccent, bold: true, TextAlignment.Center)
            .Fill()
            .Set<Label>(label => label.VerticalAlignment = TextVerticalAlignment.Middle);
        // Sits at the left under the tag: the tag spans 36 to 92 from the top and the date 100 to
        // 152. Its right edge, 32 + 220 = 252, is where the divider starts.
        var date = Kit.Text("Date", "", Theme.Text.Caption, Theme.Colors.SubInk)
            .At(new Vector2(0, 1), new Vector2(220, 52), new Vector2(32, -100), new Vector2(0, 1))
            .Set<Label>(label => label.VerticalAlignment = TextVerticalAlignment.Middle);
        // Starts at 276, clear of the divider that ends at 255, and is 981 - 380 = 601 wide, so it
        // ends at 877 and leaves the rest of the card to the chevron.
        var title = Kit.Text("Title", "", Theme.Text.Body, Theme.Colors.Ink, bold: true)
            .At(new Vector2(0, 0.5f), new Vector2(Width - 380, 136), new Vector2(276, 0), new Vector2(0, 0.5f))
            .Set<Label>(label =>
            {
                label.Style = label.Style with { LineSpacing = 1.2f };
                label.VerticalAlignment = TextVerticalAlignment.Middle;
            });
        var divider = Ui.Rect("Divider")
            .At(new Vector2(0, 0.5f), new Vector2(3, 128), new Vector2(252, 0), new Vector2(0, 0.5f))
            .With(new Image { Color = Theme.Colors.Line });
        // The Back icon turned by 180 degrees points forward.
        var chevron = Kit.Icon("Chevron", IconShape.Back, Theme.Colors.RoseLight)
            .At(new Vector2(1, 0.5f), new Vector2(44), new Vector2(-36, 0), new Vector2(1, 0.5f))
            .Posed(default, new Vector3(0, 0, 180));
        var card = Ui.Rect("Card")
            .Fill(8)
            .With(face)
            .With(new Button { TargetGraphic = face }, out var button)
            .Children(
                Ui.Rect("CategoryTag")
                    .At(new Vector2(0, 1), new Vector2(196, 56), new Vector2(32, -36), new Vector2(0, 1))
                    .With(new RoundedBox { Color = Color.Hex(0xA85A14), CornerRadius = 28 })
                    .Children(tag),
                date,
                divider,
                title,
                chevron
            );
        var item = new NewsListItem
        {
            m_Title = title.Require<Label>(),
            m_CategoryTitle = tag.Require<Label>(),
            m_UpdateDate = date.Require<Label>(),
        };
        // Only a template, so it stays inactive and holds no entry.
        Ui.Rect("NewsRow")
            .At(new Vector2(0.5f, 1), new Vector2(Width, RowHeight), default, new Vector2(0.5f))
            .With(item)
            .Children(card)
            .Inactive();
        // Bound last because the item needs the finished labels, while the button is made with the
        // card that holds them.
        button.OnClick.Bind(item, static row => row.SelectMessage());
        return item;
    }

    private static NewsDetail Detail()
    {
        // The template becomes a direct child of the detail, beside the scroll list. NewsDetail
        // instantiates its copies under that same parent before handing them to the list.
        var block = Block();
        // The bands are laid out by hand from the top: title 40 to 120, rule 136 to 139, scroll
        // list 152 to 1452, footer 1480 to 1608. Changing one height means moving those below it.
        var scroll = Ui.Rect("DetailScroll").Band(152, 1300, 32).ScrollList(out var scrollList);
        var title = Kit.Text("DetailTitle", "", Theme.Text.Title, Theme.Colors.Ink, bold: true)
            .Band(40, 80, 48)
            .Set<Label>(label => label.VerticalAlignment = TextVerticalAlignment.Middle);
        var footer = Kit.Text("DetailFooter", "", Theme.Text.Body, Theme.Colors.Rose, bold: true, TextAlignment.Center)
            .Band(1480, 128, 48);
        // Anchored to the bottom edge, unlike the bands above, so it takes up 40 to 152 from the
        // bottom whatever the detail's height.
        var close = Kit.Button("DetailClose", "閉じる", ButtonLook.Secondary)
            .At(new Vector2(0.5f, 0), new Vector2(480, 112), new Vector2(0, 40), new Vector2(0.5f, 0));
        var detail = new NewsDetail
        {
            m_TitleText = title.Require<Label>(),
            m_FooterText = footer.Require<Label>(),
            m_ScrollView = scrollList,
            m_DetailItemTemplate = block.Object,
        };
        // Starts inactive; PortalPageNews.ShowDetail activates it when a row is chosen.
        Ui.Rect("NewsDetail")
            .Fill()
            .With(
                new RoundedBox
                {
                    Color = Theme.Colors.Card,
                    CornerRadius = Theme.Radius.Card,
                    OutlineColor = Theme.Colors.Line,
                    OutlineWidth = 3,
                }
            )
            .With(detail)
            .Children(
                title,
                Ui.Rect("Rule").Band(136, 3, 48).With(new Image { Color = Theme.Colors.Line }),
                scroll,
                block.Object,
                footer,
                close
            )
            .Inactive();
        close.Require<Button>().OnClick.Bind(detail, static d => d.CloseDetail());
        return detail;
    }

    /// <summary>A detail block: a soft rose card with a heading, the text and the address it points to.</summary>
    private static NewsDetailItem Block()
    {
        var header = Kit.Text("Heading", "", Theme.Text.Large, Theme.Colors.Rose, bold: true).Fill();
        var text = Kit.Text("Text", "", Theme.Text.Body, Theme.Colors.Ink).Fill();
        // The part is the text's height and a little air above and below it.
        text.RectTransform.SizeDelta = new Vector2(0, -NewsDetailItem.ContentPadding);
        var link = Kit.Text("Link", "", Theme.Text.Caption, Color.Hex(0x3B6DB5)).Fill();
        // All three parts start at the top, 0; NewsDetailItem.Stack later moves the shown ones
        // below each other and skips the hidden ones.
        SceneObject Part(string name, float height, SceneObject label) =>
            Ui.Rect(name).Band(0, height, 40).Children(label);
        var headerPart = Part("HeaderPart", 64, header);
        // The 80 lasts only until InitDetailItem sets the text's preferred height plus
        // ContentPadding. The heading and link keep their 64 and 52, so those must fit their text.
        var contentPart = Part("ContentPart", 80, text);
        var linkPart = Part("LinkPart", 52, link);
        var item = new NewsDetailItem
        {
            m_Header = headerPart,
            m_HeaderText = header.Require<Label>(),
            m_Content = contentPart,
            m_ContentText = text.Require<Label>(),
            m_Link = linkPart,
            m_LinkText = link.Require<Label>(),
        };
        // The height of 400 is replaced by Stack. With all parts shown and a text 100 tall, the
        // parts sit at -32, -112 and -248, and the block becomes 32 + 64 + 16 + 120 + 16 + 52 + 32
        // = 332; without a link it is 264.
        Ui.Rect("DetailBlock")
            .At(new Vector2(0.5f, 1), new Vector2(BlockWidth, 400), default, new Vector2(0.5f))
            .With(item)
            .Children(
                Ui.Rect("Face")
                    .Fill(12)
                    .With(new RoundedBox { Color = Theme.Colors.RoseMist with { A = 0.55f }, CornerRadius = 28 }),
                headerPart,
                contentPart,
                linkPart
            )
            .Inactive();
        return item;
    }
}
