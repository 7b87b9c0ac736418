/*
 * Builds the chat list's object tree and hands its parts to the PanelMessengerTop component. Build
 * places the header, the tab row and the scrolling list one below another by heights that start
 * from the shared header height. Tab makes each group tab with its controller, and Row makes the
 * single card that the panel later copies for each chat. Names, numbers and most pictures stay
 * blank or provisional here, because the panel and the row and tab controllers fill them from the
 * model.
 */
using VRMorvane.Messenger;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Messenger;

/// <summary>The chat list: a header, the group tabs with his name, and a card per chat in a scrolling list.</summary>
public static class PanelMessengerTopLayout
{
    /// <summary>
    /// How many tabs are built; the panel hides those that have no chat group.
    /// </summary>
    public const int Groups = 4;
    /// <summary>
    /// Leaves a gap of 32 under the header.
    /// </summary>
    public const float TabsTop = PanelMessengerLayout.HeaderHeight + 32;
    public const float TabsHeight = 168;
    public const float RowHeight = 232;

    public static SceneObject Build()
    {
        var heading = Kit.Text("Title", "メッセージ", Theme.Text.Title, bold: true, alignment: TextAlignment.Center)
            .At(new Vector2(0.5f, 0), new Vector2(600, 84), new Vector2(0, 36), new Vector2(0.5f, 0));
        var close = PanelMessengerLayout
            .IconButton("ListBackButton", IconShape.Back)
            .At(new Vector2(0, 0), new Vector2(120, 120), new Vector2(24, 16), new Vector2(0, 0));
        var filter = PanelMessengerLayout
            .IconButton("FilterButton", IconShape.Sparkle)
            .At(new Vector2(1, 0), new Vector2(120, 120), new Vector2(-24, 16), new Vector2(1, 0));
        // The card starts 48 above the top edge and is 48 taller than the header, so its lower
        // edge still falls at HeaderHeight while its upper edge lies out of view.
        var header = Kit.Card("Header")
            .Band(-48, PanelMessengerLayout.HeaderHeight + 48)
            .Children(heading, close, filter);

        var tabs = new ChatCharaGroupController[Groups];
        var tabObjects = new SceneObject[Groups];
        // Each object and its controller share an index, which is also the tab's place in the row
        // and its group number in the panel.
        for (var i = 0; i < Groups; i++)
            (tabObjects[i], tabs[i]) = Tab(i);
        // The text starts at x = 224, which is 24 past the right edge of the first tab (48 + 152 =
        // 200). The hint below it uses the same x, so the two lines read as one caption.
        var groupName = Kit.Text("GroupName", "", Theme.Text.Large, bold: true)
            .At(new Vector2(0, 0.5f), new Vector2(560, 72), new Vector2(48 + 168 + 8, 24), new Vector2(0, 0.5f));
        var hint = Kit.Text("Hint", "とのトーク", Theme.Text.Caption, Theme.Colors.SubInk)
            .At(new Vector2(0, 0.5f), new Vector2(400, 56), new Vector2(48 + 168 + 8, -40), new Vector2(0, 0.5f));
        var tabRow = Ui.Rect("Tabs").Band(TabsTop, TabsHeight).Children([.. tabObjects, groupName, hint]);
        var tabController = new TabButtonController();
        tabRow.With(tabController);

        var content = Ui.Rect("Content");
        // Scrolls up and down only. The mask clips the rows to the list's own rectangle.
        var list = Ui.Rect("List")
            .With(new RoundedBox { CornerRadius = 0, Color = Color.Clear })
            .With(new RectMask())
            .With(
                new ScrollRect
                {
                    Content = content.RectTransform,
                    Vertical = true,
                    Horizontal = false,
                    Movement = ScrollMovement.Elastic,
                }
            )
            .With(new MultifunctionalScrollRect { m_SizeAdj = false }, out var scroll)
            .Children(content);
        // The viewport is the list itself, which cannot be named inside its own initializer, so it
        // is set afterwards.
        list.Require<ScrollRect>().Viewport = list.RectTransform;
        // The list begins 16 below the tab row, at HeaderHeight + 32 + 168 + 16 = HeaderHeight +
        // 216.
        PanelMessengerLayout.Between(list.RectTransform, TabsTop + TabsHeight + 16, 0);

        var template = Row();
        // The row is only a pattern to copy from, so it stays inactive and does not show as an
        // empty card.
        template.Active = false;
        var root = Ui.Rect("PanelMessengerTop").Fill().Children(Kit.Backdrop(), list, header, tabRow, template);
        return root.With(
            new PanelMessengerTop
            {
                _chatGroupName = groupName.Require<Label>(),
                _filterButton = filter.Require<Button>(),
                _closeButton = close.Require<Button>(),
                _messageListItemControllerTemplate = template,
                _scrollRect = scroll,
                _tabButtonController = tabController,
                _chatCharaGroupControllers = tabs,
                _charaIconSprites =
                [
                    .. Enumerable.Range(1, 4).Select(static id => MessengerPictures.Load(MessengerPictures.Icon(id))),
                ],
            }
        );
    }

    /// <summary>
    /// Makes one tab at x = 48 + index * 168, so the four stand at 48, 216, 384 and 552; at 152
    /// wide each, a gap of 16 stays between them. The controller returned with it is how the panel
    /// reaches the picture, the ring and the number.
    /// </summary>
    private static (SceneObject Tab, ChatCharaGroupController Controller) Tab(int index)
    {
        var picture = Ui.Rect("Chara")
            .At(new Vector2(0.5f), new Vector2(128, 128))
            .With(new Image { RaycastTarget = false, PreserveAspect = true });
        // A ring: the radius of 74 is half the side of 148, which makes a circle, and the fill is
        // clear so that only the outline shows. It reaches 10 past the 128 wide picture on each
        // side.
        var selected = Ui.Rect("Selected")
            .At(new Vector2(0.5f), new Vector2(148, 148))
            .With(
                new RoundedBox
                {
                    CornerRadius = 74,
                    Color = Color.Clear,
                    OutlineColor = Theme.Colors.Rose,
                    OutlineWidth = 8,
                    RaycastTarget = false,
                }
            );
        // The clear face takes the tab's taps, which is why the picture, the ring and the badge's
        // box have RaycastTarget off.
        var buttonFace = new RoundedBox { CornerRadius = 74, Color = Color.Clear };
        var button = Ui.Rect("Button")
            .At(new Vector2(0.5f), new Vector2(148, 148))
            .With(buttonFace)
            .With(new Button { TargetGraphic = buttonFace });
        var number = Kit.Text(
                "Number",
                "0",
                Theme.Text.Caption,
                Theme.Colors.OnAccent,
                bold: true,
                TextAlignment.Center
            )
            .Fill();
        number.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        // A circle of 60 pushed 6 past the tab's corner. Its "0" stands only until the panel sets
        // the group's count of new chats.
        var badge = Ui.Rect("Badge")
            .At(new Vector2(1, 1), new Vector2(60, 60), new Vector2(6, 6), new Vector2(1, 1))
            .With(
                new RoundedBox
                {
                    CornerRadius = 30,
                    Color = Theme.Colors.Rose,
                    OutlineColor = Color.White,
                    OutlineWidth = 4,
                    RaycastTarget = false,
                }
            )
            .Children(number);
        var tab = Ui.Rect($"Group{index + 1}")
            .At(new Vector2(0, 0.5f), new Vector2(152, 152), new Vector2(48 + index * 168, 0), new Vector2(0, 0.5f))
            .Children(selected, picture, button, badge);
        var controller = new ChatCharaGroupController
        {
            _selectedImage = selected,
            _messageNumber = number.Require<Label>(),
            _button = button.Require<Button>(),
            _charaImage = picture.Require<Image>(),
        };
        tab.With(controller);
        return (tab, controller);
    }

    /// <summary>A chat's card: its read mark and kind, a new mark, the chat's title and the episode it follows.</summary>
    private static SceneObject Row()
    {
        // The read mark and the type picture get no sprite here; the controller receives the
        // candidates below and the row's data decides between them. From left to right the marks
        // span 40 to 120 and 136 to 232, and the texts start at 264.
        var read = Ui.Rect("Read")
            .At(new Vector2(0, 0.5f), new Vector2(80, 80), new Vector2(40, 0), new Vector2(0, 0.5f))
            .With(new Image { RaycastTarget = false });
        var type = Ui.Rect("Type")
            .At(new Vector2(0, 0.5f), new Vector2(96, 96), new Vector2(136, 0), new Vector2(0, 0.5f))
            .With(new Image { RaycastTarget = false });
        var title = Kit.Text("MessageTitle", "", Theme.Text.Large, bold: true)
            .At(new Vector2(0, 0.5f), new Vector2(640, 68), new Vector2(264, 30), new Vector2(0, 0.5f));
        var story = Kit.Text("StoryTitle", "", Theme.Text.Caption, Theme.Colors.SubInk)
            .At(new Vector2(0, 0.5f), new Vector2(640, 52), new Vector2(264, -36), new Vector2(0, 0.5f));
        // Both texts keep to one line and end in an ellipsis when too long, since the card's
        // height is fixed and a wrapped title would run into the line below.
        foreach (var label in new[] { title, story })
        {
            var text = label.Require<Label>();
            text.Style = text.Style with { Wrap = false, Overflow = TextOverflow.Ellipsis };
        }
        var newText = Kit.Text(
                "Text",
                "新着",
                Theme.Text.Caption,
                Theme.Colors.OnAccent,
                bold: true,
                TextAlignment.Center
            )
            .Fill();
        newText.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        var newMark = Ui.Rect("New")
            .At(new Vector2(1, 1), new Vector2(112, 56), new Vector2(-32, -20), new Vector2(1, 1))
            .With(
                new RoundedBox
                {
                    CornerRadius = 28,
                    Color = Theme.Colors.Rose,
                    RaycastTarget = false,
                }
            )
            .Children(newText);
        var chevron = Kit.Icon("Go", IconShape.Back, Theme.Colors.RoseLight)
            .At(new Vector2(1, 0.5f), new Vector2(48, 48), new Vector2(-56, -24), new Vector2(1, 0.5f));
        // Half a turn about Z makes the back arrow point forward.
        chevron.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        var card = Kit.Card("Card");
        var face = card.Require<RoundedBox>();
        // The card's own box is the button's graphic, so the card as a whole answers a tap, not a
        // small button inside it.
        card.With(new Button { TargetGraphic = face, Colors = StateColors.Default }, out var select);
        card.RectTransform.Stretch();
        // With the card stretched to its row, SizeDelta is the difference from the row's size:
        // 1125 by 232 becomes 1045 by 200. Stretch comes first because the same numbers would mean
        // an absolute size without it.
        card.RectTransform.SizeDelta = new Vector2(-80, -32);
        card.Children(read, type, title, story, newMark, chevron);
        var row = Ui.Rect("MessageListItem")
            .At(new Vector2(0.5f, 1), new Vector2(1125, RowHeight), default, new Vector2(0.5f))
            .Children(card);
        // The order of the sprites matters: the type pictures 0 to 2 line up with the mgsType
        // values the root model gives out.
        return row.With(
            new MessageListItemController
            {
                _readIconSprites =
                [
                    MessengerPictures.Load(MessengerPictures.Read(0)),
                    MessengerPictures.Load(MessengerPictures.Read(1)),
                ],
                _readIconImage = read.Require<Image>(),
                _messageTypeSprites =
                [
                    .. Enumerable.Range(0, 3).Select(static i => MessengerPictures.Load(MessengerPictures.Type(i))),
                ],
                _messageTypeImage = type.Require<Image>(),
                _newIcon = newMark,
                _messageTitle = title.Require<Label>(),
                _storyTitle = story.Require<Label>(),
                _selectButton = select,
            }
        );
    }
}
