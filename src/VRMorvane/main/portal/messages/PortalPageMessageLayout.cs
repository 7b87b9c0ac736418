/*
 * Builds the message box's object tree in code and connects it to the components that run it.
 * Build makes the list, the player and the error panel first, because the page's component
 * requires them, then the page, and last the two links that need the page to exist: the list's way
 * back to it and the error button's handler. The helpers attach their components to objects before
 * they return, since Build reads Object from what they hand back. Where parts overlap, the order
 * passed to Children matters: later ones lie on top. Offsets run from the anchor with y upward, so
 * a place below a top edge is negative.
 */
using VRMorvane.Messenger;
using VRMorvane.Scenes.Main.Messenger;
using VRMorvane.UI;
using VRMorvane.UIAnimation;

namespace VRMorvane.Scenes.Main.Portal.Message;

/// <summary>
/// The message box: two tabs over a list of chat cards, and in its place while a chat plays, the chat itself: a belt
/// with the chat's title and the way back, the chat column, the reply belt and balloon, and the input footer.
/// </summary>
public static class PortalPageMessageLayout
{
    /// <summary>
    /// Shared with the news page. The rows, chat column, balloon and footer take this width, and
    /// Template forces it on the chat rows, so a change here reaches them all.
    /// </summary>
    public const float Width = News.PortalPageNewsLayout.Width;
    /// <summary>
    /// The card is inset by 8 on each side, so it is 192 tall. The title's offset and m_TitleRise
    /// in Row are worked out for that height.
    /// </summary>
    public const float RowHeight = 208;
    /// <summary>
    /// Also places what hangs below the belt: the chat view starts at 232 + 8 = 240 from the top,
    /// and the reply belt at 240 plus MessagePlayer.ReducedHeight.
    /// </summary>
    public const float TitleHeight = 232;
    /// <summary>
    /// Also places what stands above the footer: the reply balloon's foot at 180 - 80 = 100 from
    /// the bottom, and the new rows badge at 180 + 120 = 300.
    /// </summary>
    public const float FooterHeight = 180;

    /// <summary>
    /// The height of a reply button, and through its half the corner radius that rounds the ends:
    /// 120 gives 60. The selection area's height is computed from this, the gap and the padding.
    /// </summary>
    private const float ChoiceHeight = 120;
    private const float ChoiceGap = 20;
    private const float ChoicePadding = 36;

    /// <summary>The message box's own colour, deep enough to carry white words.</summary>
    public static readonly Color Accent = PortalPageLook.Colour(PortalWindow.PortalContents.Message);

    /// <summary>The soft green of the reply underline.</summary>
    public static readonly Color Glow = Color.Bytes(128, 204, 126);

    /// <summary>
    /// Returns a page that has its parts but no chats yet; those come when PortalPageMessage.Init
    /// fetches them. The player and the error panel start inactive, so only the list shows at
    /// first.
    /// </summary>
    public static PortalPageBase Build()
    {
        var list = List();
        var player = Player();
        var error = Error(out var errorClose);
        // The page's own fade belongs to its content, so that the portal's page fade stays the window's.
        var content = Ui.Rect("MessageContent")
            .Fill()
            .With(new CanvasGroup(), out var group)
            .Children(list.Object, player.Object);
        // The canvas group given here is the one on MessageContent, which holds both list and
        // player. The page's two fades therefore drive the same alpha, and it swaps which of the
        // two is active while that alpha is 0.
        var page = new PortalPageMessage
        {
            m_ContentsType = PortalWindow.PortalContents.Message,
            m_MsgList = list,
            m_MsgPlayer = player,
            m_MsgError = error,
            m_CvsGrp = group,
        };
        // The list is made before the page, so the link back can only be set now. MessageList
        // reads the chats through it: without it the model is null, no rows are built and the
        // empty text shows.
        list.m_ParentObj = page;
        // The error panel is a sibling of the content and comes after it, so it lies on top and
        // keeps its own opacity when the content's group has faded to 0.
        PortalPagesLayout.Frame(page, "PageMessage").Children(content, error.Object);
        errorClose.OnClick.Bind(page, static p => p.CloseError());
        return page;
    }

    /// <summary>
    /// Makes the tab strip, the scrolling area and the row that is copied for each chat. The tab
    /// names are not given here; MessageList.OnCreated passes them to the tabs together with the
    /// fade group.
    /// </summary>
    private static MessageList List()
    {
        var tabStrip = PortalTabStrip.Build("Message", out var tabs);

        var row = Row();
        // The same object goes into the list area and into m_EmptyText. It starts hidden, and
        // BuildRows shows it when the chosen tab has no chat.
        var empty = PortalTabStrip
            .EmptyState(
                "MessageEmpty",
                IconShape.Chat,
                Accent,
                "まだメッセージはありません\nお話が進むと、ここに届きます"
            )
            .Inactive();
        var listArea = PortalScrollList.ListArea(
            "Message",
            PortalTabStrip.Height + 24,
            Width,
            RowHeight,
            8,
            empty,
            row.Object,
            out var scrollList,
            out var fade
        );
        // row.Object sits hidden in the list area and is also the template that m_ScrollView.Fill
        // copies, so a change to Row reaches all the chats listed.
        var list = new MessageList
        {
            m_CategoryTAB = tabs,
            m_ScrollView = scrollList,
            m_ScrollItemTemplate = row.Object,
            m_TrgGrp = fade,
            m_EmptyText = empty,
        };
        Ui.Rect("MessageList").Fill().With(list).Children(tabStrip, listArea);
        return list;
    }

    /// <summary>A chat card: his chat icon, the chat's title and the story it follows, and an unread tag.</summary>
    private static MessageListItem Row()
    {
        // One graphic in three roles: the card's background, the graphic the button tints and the
        // row's m_BtnImg.
        var face = PortalScrollList.RowFace();
        // Starts at 176, clear of the icon ring that ends at 32 + 120 = 152, and ends at Width -
        // 244. The unread tag begins at Width - 176 in the card, so 68 stays free between them,
        // and a longer name is cut with an ellipsis rather than wrapped.
        var chapter = Kit.Text("Chapter", "", Theme.Text.Caption, Accent, bold: true)
            .At(new Vector2(0, 1), new Vector2(Width - 420, 52), new Vector2(176, -36), new Vector2(0, 1))
            .Set<Label>(static label =>
            {
                label.VerticalAlignment = TextVerticalAlignment.Middle;
                label.Style = label.Style with { Wrap = false, Overflow = TextOverflow.Ellipsis };
            });
        // Anchored to the card's foot, it spans 40 to 112, with its middle at 76. For an everyday
        // chat InitMessageListItem hides no label but leaves the chapter empty and lifts this one
        // by m_TitleRise, to 100, close to the card's middle at 96.
        var title = Kit.Text("Title", "", Theme.Text.Large, Theme.Colors.Ink, bold: true)
            .At(new Vector2(0, 0), new Vector2(Width - 340, 72), new Vector2(176, 40), new Vector2(0, 0))
            .Set<Label>(static label =>
            {
                label.VerticalAlignment = TextVerticalAlignment.Middle;
                label.Style = label.Style with { Wrap = false, Overflow = TextOverflow.Ellipsis };
            });
        // InitMessageListItem sets its Active from isRead, so the state given here is not what a
        // filled row shows. The radius is half the height of 52, which makes a pill.
        var badge = Ui.Rect("Badge")
            .At(new Vector2(1, 1), new Vector2(120, 52), new Vector2(-40, -36), new Vector2(1, 1))
            .With(new RoundedBox { Color = Theme.Colors.Rose, CornerRadius = 26 })
            .Children(
                Kit.Text("Label", "未読", Theme.Text.Caption, Theme.Colors.OnAccent, bold: true, TextAlignment.Center)
                    .Fill()
                    .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            );
        // Has no sprite yet: InitMessageListItem picks one from m_bfIcons when a copy is filled.
        var icon = new Image { PreserveAspect = true, RaycastTarget = false };
        // A radius of half the size makes circles: 60 for the ring of 120, 26 for the chat mark of
        // 52. The mark hangs 6 past the ring's lower right corner, and its white outline parts it
        // from the picture.
        var ring = Ui.Rect("IconRing")
            .At(new Vector2(0, 0.5f), new Vector2(120), new Vector2(32, 0), new Vector2(0, 0.5f))
            .With(new RoundedBox { Color = Accent with { A = 0.14f }, CornerRadius = 60 })
            .Children(
                Ui.Rect("Face").Fill(6).With(icon),
                Ui.Rect("ChatMark")
                    .At(new Vector2(1, 0), new Vector2(52), new Vector2(6, -6), new Vector2(1, 0))
                    .With(
                        new RoundedBox
                        {
                            Color = Accent,
                            CornerRadius = 26,
                            OutlineColor = Color.White,
                            OutlineWidth = 4,
                        }
                    )
                    .Children(Kit.Icon("Icon", IconShape.Chat, Color.White).At(new Vector2(0.5f), new Vector2(30)))
            );
        // The back arrow turned by 180 degrees, so that it points onward into the chat.
        var chevron = Kit.Icon("Chevron", IconShape.Back, Theme.Colors.RoseLight)
            .At(new Vector2(1, 0), new Vector2(44), new Vector2(-48, 52), new Vector2(1, 0))
            .Posed(default, new Vector3(0, 0, 180));
        // The button is handed out here because its handler needs the item, which is only made
        // below from the labels and the badge.
        var card = Ui.Rect("Card")
            .Fill(8)
            .With(face)
            .With(new Button { TargetGraphic = face }, out var button)
            .Children(ring, chapter, title, badge, chevron);
        // The pictures are loaded for ids 1 to 4 into places 0 to 3, and InitMessageListItem reads
        // place bfid - 1: id 3 takes place 2. An id outside that range sets no picture. To add
        // one, extend the range in Player too, which loads the same icons.
        var item = new MessageListItem
        {
            m_Title = title.Require<Label>(),
            m_ChapterTitle = chapter.Require<Label>(),
            m_Badge = badge,
            m_BtnImg = face,
            m_TitleRise = 24,
            m_Icon = icon,
            m_bfIcons =
            [
                .. Enumerable.Range(1, 4).Select(static id => MessengerPictures.Load(MessengerPictures.Icon(id))),
            ],
        };
        // Inactive because this object is only the pattern for the copies and stands for no chat;
        // its m_iMsgID stays -1, a value MessageList.Rows leaves out.
        Ui.Rect("MessageRow")
            .At(new Vector2(0.5f, 1), new Vector2(Width, RowHeight), default, new Vector2(0.5f))
            .With(item)
            .Children(card)
            .Inactive();
        // A tap reports the row's m_iMsgID through its subject. CreateSubject has to run on the
        // row first, as BuildRows does after filling; until then the tap does nothing.
        button.OnClick.Bind(item, static row => row.SelectMessage());
        return item;
    }

    /// <summary>
    /// Makes the parts, stacks them under one root, and gives the MessagePlayer component a
    /// reference to each piece it moves, fills or listens to. The root stays inactive until
    /// PortalPageMessage has faded the list out.
    /// </summary>
    private static MessagePlayer Player()
    {
        var (titleBelt, back, chapter, title) = TitleBelt();

        var chatArea = ChatColumnLayout.Build(new Padding(0, 0, 32, 48), out var columnRect, out var scrollArea).Fill();
        // Hung by its top edge at 240 below the player's top, so a change of height moves only its
        // foot. At ReducedHeight the foot meets the top of the reply belt.
        var chatView = Ui.Rect("ChatView")
            .At(
                new Vector2(0.5f, 1),
                new Vector2(Width, MessagePlayer.m_ListMaxHeight),
                new Vector2(0, -TitleHeight - 8),
                new Vector2(0.5f, 1)
            )
            .Children(chatArea);

        var belt = ReplyBelt(out var titleBar, out var beltIcon, out var beltText);
        var (wrap, balloon, selection, choices, choiceTexts) = ReplyBalloon();
        var footer = Footer();
        var badge = NewRowsBadge(out var badgeButton, out var badgeText);

        // A backdrop only: it takes no pointer hits, and it comes first among the root's children
        // so that the rest is drawn over it.
        var ground = Ui.Rect("ChatGround")
            .Fill()
            .With(
                new RoundedBox
                {
                    CornerRadius = Theme.Radius.Card,
                    Color = Color.Hex(0xFFF4F1),
                    BottomColor = Color.Hex(0xF8E1E8),
                    RaycastTarget = false,
                }
            );
        // The order is the stacking. The title belt and footer come last so that the chat and the
        // balloon's foot pass beneath them, and the balloon comes after the belt and the badge so
        // that it covers them when it is open.
        var root = Ui.Rect("MessagePlayer")
            .Fill()
            .Children(ground, chatView, belt.Object, badge, wrap.Object, titleBelt, footer.Root);
        // m_textInput and m_replyTxt are the same footer label, so text written through one shows
        // through the other. Icons lie at id - 1, while stamps lie at their own number, starting
        // from 0. The Template calls add the four row patterns to the root while this initializer
        // runs, so root has to exist before it.
        var player = new MessagePlayer
        {
            m_messageWidth = Width,
            m_bfIcons =
            [
                .. Enumerable.Range(1, 4).Select(static id => MessengerPictures.Load(MessengerPictures.Icon(id))),
            ],
            m_stamps =
            [
                .. Enumerable
                    .Range(0, MessengerPictures.Stamps.Count)
                    .Select(static i => MessengerPictures.Load(MessengerPictures.Stamp(i))),
            ],
            m_msgLeft = Template(root, ChatRowLayouts.Left()),
            m_msgRight = Template(root, ChatRowLayouts.Right()),
            m_stampLeft = Template(root, ChatRowLayouts.Stamp()),
            m_lineContainer = columnRect,
            m_scrollRect = scrollArea,
            m_scrollView = chatView.RectTransform,
            m_inputBtn = footer.Input,
            m_sendBtn = footer.Send,
            m_backBtn = back,
            m_selectionBtns = choices,
            m_selectionTexts = choiceTexts,
            m_selectionArea = selection,
            m_textInput = footer.Text,
            m_NewsButtonBg = badge,
            m_NewsButton = badgeButton,
            m_NewsButtonText = badgeText,
            m_NoS_ext = chapter,
            m_MsgTitleText = title,
            m_TitleObj = titleBelt.Transform,
            m_FooterObj = footer.Root.Transform,
            m_baseTitle = titleBar,
            m_iconMessage = beltIcon,
            m_replySelect = beltText,
            m_replyTxt = footer.Text,
            m_replyParent = belt,
            m_wrap = wrap,
            m_balloon = balloon,
            _msgFooterInputAreaFrame = footer.Frame,
            _sendButtonBack = footer.SendBack,
            _buttonStates = ButtonStates(),
            _inputArea = footer.Underline,
            _frameLoop = footer.InputPulse,
            _replyBtnLoop = footer.SendPulse,
            // A new row adds a few hundred units below; the column still follows it from that far up.
            m_autoMoveAreaHeight = 480,
        };
        // Attached last, when all the references above are set. Build needs this step too, because
        // it takes player.Object as a child of the content.
        root.With(player).Inactive();
        return player;
    }

    /// <summary>
    /// Returns the labels themselves rather than the objects around them, because the player writes
    /// the chapter and the title of the chat being played into them.
    /// </summary>
    private static (SceneObject Belt, Button Back, Label Chapter, Label Title) TitleBelt()
    {
        // Spans 16 to 136 from the left. The chapter tag and the title start at 152, which leaves
        // a gap of 16, and their width of Width - 200 leaves 48 at the right edge.
        var back = PanelMessengerLayout
            .IconButton("MessageBack", IconShape.Back)
            .At(new Vector2(0, 0.5f), new Vector2(120), new Vector2(16, 0), new Vector2(0, 0.5f));
        // Fill stretches the label over the tag's face, and the SizeDelta set after it takes 20
        // off each side: 520 - 40 = 480 for the words. The order matters, since Fill sets the size
        // as well.
        var chapterTag = Kit.Text(
                "Chapter",
                "",
                Theme.Text.Caption,
                Theme.Colors.OnAccent,
                bold: true,
                TextAlignment.Center
            )
            .Fill()
            .Set<RectTransform>(static rect => rect.SizeDelta = new Vector2(-40, 0))
            .Set<Label>(static label =>
            {
                label.VerticalAlignment = TextVerticalAlignment.Middle;
                label.Style = label.Style with { Wrap = false, Overflow = TextOverflow.Ellipsis };
            });
        // The tag covers 40 to 96 below the belt's top and the title 112 to 200, so the belt's 232
        // leaves 32 beneath them. Change these offsets together with TitleHeight.
        var chapter = Ui.Rect("ChapterTag")
            .At(new Vector2(0, 1), new Vector2(Width - 200, 56), new Vector2(152, -40), new Vector2(0, 1))
            .Children(
                Ui.Rect("Face")
                    .At(new Vector2(0, 0.5f), new Vector2(520, 56), default, new Vector2(0, 0.5f))
                    .With(new RoundedBox { Color = Accent, CornerRadius = 28 })
                    .Children(chapterTag)
            );
        var title = Kit.Text("ChatTitle", "", Theme.Text.Title, Theme.Colors.Ink, bold: true)
            .At(new Vector2(0, 1), new Vector2(Width - 200, 88), new Vector2(152, -112), new Vector2(0, 1))
            .Set<Label>(static label =>
            {
                label.VerticalAlignment = TextVerticalAlignment.Middle;
                label.Style = label.Style with { Wrap = false, Overflow = TextOverflow.Ellipsis };
            });
        // The shadow falls downward, onto the chat. The footer's has the opposite sign, so both
        // bars seem to lie above the column between them.
        var belt = Ui.Rect("TitleBelt")
            .Band(0, TitleHeight)
            .With(
                new RoundedBox
                {
                    Color = Theme.Colors.Card,
                    CornerRadius = Theme.Radius.Card,
                    ShadowColor = Theme.Colors.CardShadow,
                    ShadowOffset = new Vector2(0, -6),
                    ShadowBlur = 20,
                }
            )
            .Children(back, chapter, title);
        return (belt, back.Require<Button>(), chapterTag.Require<Label>(), title.Require<Label>());
    }

    /// <summary>The belt under the chat that asks for a reply; its bar grows across from the left.</summary>
    private static CanvasGroup ReplyBelt(out RectTransform titleBar, out Graphic icon, out Graphic text)
    {
        // Icon and words are anchored to the bar's left edge, not its middle, so they stand still
        // while the bar widens and are uncovered from left to right.
        var iconObject = Kit.Icon("ReplyIcon", IconShape.Chat, Color.White)
            .At(new Vector2(0, 0.5f), new Vector2(48), new Vector2(32, 0), new Vector2(0, 0.5f));
        var textObject = Kit.Text("ReplySelect", "返信を選んでください", Theme.Text.Caption, Color.White, bold: true)
            .At(new Vector2(0, 0.5f), new Vector2(640, 56), new Vector2(100, 0), new Vector2(0, 0.5f))
            .Set<Label>(static label =>
            {
                label.VerticalAlignment = TextVerticalAlignment.Middle;
                label.Style = label.Style with { Wrap = false };
            });
        // Starts with a width of 0, and the mask clips the icon and words to it, so nothing of the
        // belt shows until the player widens titleBar. Without the mask the words would stand
        // there from the start.
        var bar = Ui.Rect("ReplyTitleBar")
            .At(new Vector2(0, 0.5f), new Vector2(0, MessagePlayer.TitleBarHeight), default, new Vector2(0, 0.5f))
            .With(new RectMask())
            .With(new RoundedBox { Color = Accent, CornerRadius = 36 })
            .Children(iconObject, textObject);
        titleBar = bar.RectTransform;
        icon = iconObject.Require<LineIcon>();
        text = textObject.Require<Label>();
        // The chat view's top, 232 + 8 = 240, plus the height it has when reduced, so the belt
        // lies right under the shortened chat. It must follow any change to the chat view's offset
        // in Player.
        var top = TitleHeight + 8 + MessagePlayer.ReducedHeight;
        // The group lets hits through, because the belt lies over the lower part of the chat while
        // the chat has its full height.
        Ui.Rect("ReplyBelt")
            .At(
                new Vector2(0.5f, 1),
                new Vector2(Width, MessagePlayer.m_beltHeight),
                new Vector2(0, -top),
                new Vector2(0.5f, 1)
            )
            .With(new CanvasGroup { BlocksHits = false }, out var group)
            .Children(bar);
        return group;
    }

    /// <summary>
    /// Builds the balloon with its three replies. Wrap sets the place and height, the balloon fills
    /// it, and the area with the buttons hangs from the balloon's top.
    /// </summary>
    private static (
        RectTransform Wrap,
        CanvasGroup Balloon,
        SceneObject Area,
        Button[] Choices,
        Label[] Texts
    ) ReplyBalloon()
    {
        // The number three is repeated in these arrays, in the loop and in the area's height
        // below; change them together. Choices and Texts share an index, so the text at 1 belongs
        // to the button at 1.
        var choices = new Button[3];
        var texts = new Label[3];
        var rows = new SceneObject[3];
        for (var i = 0; i < 3; i++)
        {
            var label = Kit.Text("Text", "", Theme.Text.Body, Theme.Colors.Ink, bold: true, TextAlignment.Center)
                .Fill()
                .Set<RectTransform>(static rect => rect.SizeDelta = new Vector2(-64, 0))
                .Set<Label>(static l =>
                {
                    l.VerticalAlignment = TextVerticalAlignment.Middle;
                    l.Style = l.Style with { Wrap = false, Overflow = TextOverflow.Ellipsis };
                });
            var face = new RoundedBox
            {
                Color = Theme.Colors.Card,
                CornerRadius = ChoiceHeight / 2,
                OutlineColor = Accent,
                OutlineWidth = 4,
            };
            // The label is tinted along with the face, so a reply that is dimmed has its words
            // dimmed too.
            var button = new Button { TargetGraphic = face, Colors = ChoiceStates };
            button.AlsoTinted.Add(label.Require<Label>());
            // No size is set on the row itself: the area's layout group gives it the full width
            // and takes its height from PreferredHeight.
            rows[i] = Ui.Rect($"Reply{i + 1}")
                .With(face)
                .With(button)
                .With(new LayoutElement { PreferredHeight = ChoiceHeight })
                .Children(label);
            (choices[i], texts[i]) = (button, label.Require<Label>());
        }
        var area = Ui.Rect("SelectionArea")
            .With(
                new VerticalLayoutGroup
                {
                    Padding = new Padding(40, 40, ChoicePadding, ChoicePadding),
                    Spacing = ChoiceGap,
                    ControlChildWidth = true,
                    ControlChildHeight = true,
                }
            )
            .Children(rows)
            .Inactive();
        // Stretched across the balloon and fixed in height, so it does not shrink with the wrap.
        // The height is 2 x 36 padding + 3 x 120 replies + 2 x 20 gaps = 472.
        area.RectTransform.AnchorMin = new Vector2(0, 1);
        area.RectTransform.AnchorMax = new Vector2(1, 1);
        area.RectTransform.Pivot = new Vector2(0.5f, 1);
        // As tall as its three replies, at the top of the balloon, whose foot lies under the footer.
        area.RectTransform.SizeDelta = new Vector2(0, 2 * ChoicePadding + 3 * ChoiceHeight + 2 * ChoiceGap);
        // The pivot at the foot makes a change of scale close the balloon downward instead of
        // towards its middle.
        var balloon = Ui.Rect("ReplyBalloon")
            .Fill()
            .Set<RectTransform>(static rect => rect.Pivot = new Vector2(0.5f, 0))
            .With(new CanvasGroup(), out var group)
            .With(
                new RoundedBox
                {
                    Color = Theme.Colors.Card,
                    CornerRadius = Theme.Radius.Card,
                    OutlineColor = Theme.Colors.Line,
                    OutlineWidth = 3,
                    ShadowColor = Theme.Colors.CardShadow,
                    ShadowOffset = new Vector2(0, 6),
                    ShadowBlur = 32,
                }
            )
            .Children(area);
        // Fill's pivot change moves nothing while it stretches, so the scale shrinks it onto the footer.
        balloon.RectTransform.Stretch();
        balloon.RectTransform.Pivot = new Vector2(0.5f, 0);
        // The balloon's foot tucks under the footer, so that the chat keeps its smallest height above it.
        var wrap = Ui.Rect("ReplyWrap")
            .At(
                new Vector2(0.5f, 0),
                new Vector2(Width, MessagePlayer.m_blnCloseSize),
                new Vector2(0, FooterHeight - 80),
                new Vector2(0.5f, 0)
            )
            .Children(balloon);
        // The wrap starts at its closed height with its foot at 100, while the footer reaches up
        // to 180, so the lowest 80 stay covered. Its pivot is at the foot, so added height goes
        // upward, and the balloon follows because it fills the wrap.
        return (wrap.RectTransform, group, area, choices, texts);
    }

    /// <summary>
    /// Carries the footer's pieces to Player, which hands them on to the MessagePlayer. SendBack is
    /// the send button's own image, the same graphic the button tints.
    /// </summary>
    private sealed record FooterParts(
        SceneObject Root,
        Button Input,
        Button Send,
        Label Text,
        Graphic Frame,
        Graphic SendBack,
        AnimationControllerBase Underline,
        AnimationControllerBase InputPulse,
        AnimationControllerBase SendPulse
    );

    /// <summary>
    /// Lays out the input button, the reply field and the send button in a row, with the animations
    /// that draw attention to them.
    /// </summary>
    private static FooterParts Footer()
    {
        var inputImage = new Image
        {
            Sprite = MessengerPictures.Load(MessengerPictures.InputButton(0)),
            PreserveAspect = true,
        };
        // Placed by its centre, 32 + 56 = 88 from the left, so that the pulse grows evenly around
        // it. It spans 32 to 144, and the field starts at 168, which leaves 24. At its largest,
        // 112 x 1.1 = 123.2, it reaches 5.6 further.
        var input = Ui.Rect("ReplyInputButton")
            .At(new Vector2(0, 0.5f), new Vector2(112), new Vector2(32 + 56, 0), new Vector2(0.5f))
            .With(inputImage)
            .With(new Button { TargetGraphic = inputImage, Colors = StateColors.Default }, out var inputButton)
            .With(
                new AnimationControllerByField { animationSequenceDataList = [Pulse(1.1f, 0.6f)] },
                out var inputPulse
            );
        var sendImage = new Image
        {
            Sprite = MessengerPictures.Load(MessengerPictures.SendButton(2)),
            PreserveAspect = true,
        };
        // Mirrors the input button from the right edge. Its pulse goes to 112 x 1.12 = 125.44,
        // 6.72 more on each side, which still fits the gap of 24 even with the frame's 6.
        var send = Ui.Rect("ReplySendButton")
            .At(new Vector2(1, 0.5f), new Vector2(112), new Vector2(-32 - 56, 0), new Vector2(0.5f))
            .With(sendImage)
            .With(new Button { TargetGraphic = sendImage, Colors = StateColors.Default }, out var sendButton)
            .With(
                new AnimationControllerByField { animationSequenceDataList = [Pulse(1.12f, 0.5f)] },
                out var sendPulse
            );
        var text = Kit.Text("ReplyText", "", Theme.Text.Body, Color.Bytes(88, 89, 92))
            .Fill()
            .Set<RectTransform>(static rect => rect.SizeDelta = new Vector2(-64, 0))
            .Set<Label>(static label =>
            {
                label.VerticalAlignment = TextVerticalAlignment.Middle;
                label.Style = label.Style with { Wrap = false, Overflow = TextOverflow.Ellipsis };
            });
        // The negative inset makes the frame 6 larger than the field on each side: 116 tall
        // against 104, so its radius is 52 + 6 = 58 to keep the curves parallel. It starts hidden,
        // and the looks in ButtonStates say when it shows.
        var frame = Ui.Rect("InputFrame")
            .Fill(-6)
            .With(
                new RoundedBox
                {
                    Color = Color.Clear,
                    CornerRadius = 58,
                    OutlineColor = Accent,
                    OutlineWidth = 5,
                    RaycastTarget = false,
                }
            )
            .Inactive();
        // Starts at a width scale of 0, the value from which the ReplyStart sequence sets out; at
        // 1 the whole line would show before any reply is asked for. The centred pivot makes it
        // spread from the middle both ways. It lies 22 below the field, which puts it 16 above the
        // footer's foot.
        var underline = Ui.Rect("ReplyUnderline")
            .At(new Vector2(0.5f, 0), new Vector2(560, 10), new Vector2(0, -22), new Vector2(0.5f))
            .With(
                new RoundedBox
                {
                    Color = Glow,
                    CornerRadius = 5,
                    RaycastTarget = false,
                }
            )
            .Set<RectTransform>(static rect => rect.LocalScale = new Vector3(0, 1, 1))
            .With(
                new AnimationControllerByField
                {
                    animationSequenceDataList =
                    [
                        Stretch(MessagePlayer.ReplyStart, 0, 1, 0.4f),
                        Stretch(MessagePlayer.ReplyEnd, 1, 0, 0.3f),
                    ],
                },
                out var underlineCtrl
            );
        var field = Ui.Rect("ReplyField")
            .With(
                new RoundedBox
                {
                    CornerRadius = 52,
                    Color = Theme.Colors.GroundLow,
                    OutlineColor = Theme.Colors.Line,
                    OutlineWidth = 3,
                    RaycastTarget = false,
                }
            )
            .Children(frame, text, underline);
        var fieldRect = field.RectTransform;
        // The anchors span the footer's width at mid height, so the SizeDelta takes 168 off each
        // side for the buttons and sets the height to 104, twice the corner radius.
        fieldRect.AnchorMin = new Vector2(0, 0.5f);
        fieldRect.AnchorMax = new Vector2(1, 0.5f);
        fieldRect.SizeDelta = new Vector2(-2 * 168, 104);
        var root = Ui.Rect("MessageFooter")
            .At(new Vector2(0.5f, 0), new Vector2(Width, FooterHeight), default, new Vector2(0.5f, 0))
            .With(
                new RoundedBox
                {
                    Color = Theme.Colors.Card,
                    CornerRadius = Theme.Radius.Card,
                    ShadowColor = Theme.Colors.CardShadow,
                    ShadowOffset = new Vector2(0, 6),
                    ShadowBlur = 24,
                }
            )
            .Children(input, field, send);
        // The arguments go by position, and several neighbours share a type: two buttons, two
        // graphics and three animation controllers. A swapped pair would still compile, so keep to
        // the record's order.
        return new FooterParts(
            root,
            inputButton,
            sendButton,
            text.Require<Label>(),
            frame.Require<RoundedBox>(),
            sendImage,
            underlineCtrl,
            inputPulse,
            sendPulse
        );
    }

    /// <summary>
    /// A pill 88 tall, 300 above the player's foot. It starts hidden, and the button and label go
    /// to the player, which gets the badge as m_NewsButtonBg.
    /// </summary>
    private static SceneObject NewRowsBadge(out Button button, out Label text)
    {
        var label = Kit.Text("Text", "", Theme.Text.Caption, Theme.Colors.OnAccent, bold: true, TextAlignment.Center)
            .Fill()
            .Set<Label>(static l => l.VerticalAlignment = TextVerticalAlignment.Middle);
        var face = new RoundedBox
        {
            CornerRadius = 44,
            Color = Theme.Colors.Rose,
            ShadowColor = Theme.Colors.CardShadow,
            ShadowBlur = 24,
        };
        text = label.Require<Label>();
        return Ui.Rect("NewRowsBadge")
            .At(new Vector2(0.5f, 0), new Vector2(720, 88), new Vector2(0, FooterHeight + 120), new Vector2(0.5f, 0))
            .With(face)
            .With(new Button { TargetGraphic = face }, out button)
            .Children(label)
            .Inactive();
    }

    /// <summary>A look for each state: the field's frame while a reply is asked for, the send button live once picked.</summary>
    private static MessagePlayer.ButtonState[] ButtonStates()
    {
        // White at 45 percent opacity, so the send button's picture keeps its colours and only
        // looks faded.
        var quiet = new Color(1, 1, 1, 0.45f);
        // Fills one entry; the field's colour is the same in all of them, so the states differ
        // only in the frame and the send button.
        MessagePlayer.ButtonState State(MessengerPlayerState state, bool frame, Color send) =>
            new()
            {
                _state = state,
                _msgFooterInputAreaColor = Theme.Colors.GroundLow,
                _msgFooterInputAreaFrameEnable = frame,
                _sendButtonBackColor = send,
            };
        // While the reply list waits to be opened, the frame is on but the send button is still
        // faint; it turns full in the two states after that. A new MessengerPlayerState that
        // should change the footer needs an entry here.
        return
        [
            State(MessengerPlayerState.Default, false, quiet),
            State(MessengerPlayerState.WaitForOpenSelectRow, true, quiet),
            State(MessengerPlayerState.WaitForUserInput, true, Color.White),
            State(MessengerPlayerState.WaitForUserSubmit, true, Color.White),
            State(MessengerPlayerState.End, false, quiet),
        ];
    }

    /// <summary>
    /// Shared by the three reply buttons, and through AlsoTinted by their words. The last colour's
    /// alpha of 0.45 fades face and words alike.
    /// </summary>
    private static readonly StateColors ChoiceStates = new(
        Color.White,
        new Color(0.86f, 0.9f, 0.88f),
        Color.White,
        new Color(0.92f, 0.92f, 0.92f, 0.45f)
    );

    /// <summary>
    /// Swells from normal size to the given scale and back without end. Yoyo plays the same
    /// duration in each direction, so 0.6 seconds gives a beat of 1.2. The name is the player's own
    /// constant, by which the sequence is told apart from others.
    /// </summary>
    private static SequenceData Pulse(float scale, float seconds) =>
        new()
        {
            dataName = MessagePlayer.ReplyLoop,
            isLoop = true,
            loopType = LoopType.Yoyo,
            animations =
            [
                new AnimationData
                {
                    animationType = AnimationType.Scale,
                    scale = new UIAnimation.Impl.ScaleAnimation
                    {
                        startValue = Vector3.One,
                        endValue = new Vector3(scale, scale, 1),
                        duration = seconds,
                        ease = Ease.InOutSine,
                    },
                },
            ],
        };

    /// <summary>
    /// Scales only the width and sets no loop. The underline uses it twice, 0 to 1 in 0.4 seconds
    /// and 1 to 0 in 0.3; the second sets out where the first ends, so the line does not jump.
    /// </summary>
    private static SequenceData Stretch(string name, float from, float to, float seconds) =>
        new()
        {
            dataName = name,
            animations =
            [
                new AnimationData
                {
                    animationType = AnimationType.Scale,
                    scale = new UIAnimation.Impl.ScaleAnimation
                    {
                        startValue = new Vector3(from, 1, 1),
                        endValue = new Vector3(to, 1, 1),
                        duration = seconds,
                        ease = Ease.InOutCubic,
                    },
                },
            ],
        };

    /// <summary>
    /// Hands the close button out instead of binding it, because the page that handles the click
    /// does not exist yet; Build binds it to CloseError, which hides the panel.
    /// </summary>
    private static MessageError Error(out Button close)
    {
        var closeButton = Kit.Button("MessageErrorClose", "閉じる")
            .At(new Vector2(0.5f, 0), new Vector2(440, 112), new Vector2(0, 56), new Vector2(0.5f, 0));
        close = closeButton.Require<Button>();
        var error = new MessageError();
        // Covers the whole page with a pale sheet at 90 percent opacity, so the list stays faintly
        // visible behind the card. In the card of 600 the icon spans 56 to 152 from the top, the
        // title 176 to 248, the text 264 to 384 and the button 432 to 544.
        Ui.Rect("MessageError")
            .Fill()
            .With(new Image { Color = new Color(1, 0.97f, 0.96f, 0.9f) })
            .With(error)
            .Children(
                Kit.Card("ErrorCard")
                    .At(new Vector2(0.5f), new Vector2(840, 600))
                    .Children(
                        Kit.Icon("Icon", IconShape.Info, Theme.Colors.Rose)
                            .At(new Vector2(0.5f, 1), new Vector2(96), new Vector2(0, -104), new Vector2(0.5f)),
                        Kit.Text(
                                "ErrorTitle",
                                "メッセージを開けませんでした",
                                Theme.Text.Large,
                                Theme.Colors.Ink,
                                bold: true,
                                TextAlignment.Center
                            )
                            .Band(176, 72),
                        Kit.Text(
                                "ErrorText",
                                "時間をおいて、もう一度お試しください",
                                Theme.Text.Body,
                                Theme.Colors.SubInk,
                                alignment: TextAlignment.Center
                            )
                            .Band(264, 120, 48),
                        closeButton
                    )
            )
            .Inactive();
        return error;
    }

    /// <summary>A chat row template as wide as this column, kept hidden in the player; its rows are made from it.</summary>
    private static SceneObject Template(SceneObject root, SceneObject template)
    {
        // A text row and a stamp row carry different components, so each is looked up and skipped
        // when absent. The width is set on the row's component, its layout entry and its rect, so
        // that the three agree.
        if (template.Get<MessengerViewText>() is { } text)
            text.forceWidth = (int)Width;
        if (template.Get<MessengerViewStamp>() is { } stamp)
            stamp.forceWidth = (int)Width;
        if (template.Get<LayoutElement>() is { } entry)
            entry.PreferredWidth = Width;
        // Replaces only the width; the height that ChatRowLayouts gave the row is kept.
        template.RectTransform.SizeDelta = template.RectTransform.SizeDelta with { X = Width };
        template.Active = false;
        // Added under the player's root, not in the chat column, so the pattern takes no place
        // among the chat's rows.
        root.Children(template);
        return template;
    }
}
