/*
 * Builds a page of five cards stacked from top to bottom and wires its widgets to the component
 * that drives them. Build calls one method per card; each makes its scene objects, joins their
 * components to one another and stores in the ToolkitMoreRoot those that must be filled or moved
 * later. Little here holds live content: rows have a single template child, and several labels and
 * pictures start empty. The root's OnStarted fills them and its OnUpdate animates them, so the
 * root's fields must be set before it starts; it skips a null field without any error.
 */
using VRMorvane.UI;
using VRMorvane.UIAnimation;

namespace VRMorvane.Tools.Toolkit;

/// <summary>
/// The toolkit's second page: a fading list, the other picture and text rows, the two message bars, colour passed
/// down and pictures blended, the slow props, and a rich-text wipe.
/// </summary>
public static class ToolkitMoreLayout
{
    private const float Margin = 48;
    /// <summary>
    /// Usable width inside a card: 1125 less 48 of margin on both sides and 40 of padding on both
    /// sides gives 949. The 40 must match the left offset given to hints and row labels, or their
    /// edges stop lining up.
    /// </summary>
    private const float Inner = 1125 - 2 * Margin - 2 * 40;
    /// <summary>
    /// Height of one list row. The content height, each row's position and the four-row viewport
    /// all derive from it, so it can be changed here alone, though a taller viewport may run into
    /// the hint below it.
    /// </summary>
    private const float RowHeight = 72;

    /// <summary>
    /// One row is built per title, and the content height follows the length of this array, so
    /// titles can be added or removed without other edits.
    /// </summary>
    private static readonly string[] Episodes =
    [
        "第1話 はじめまして",
        "第2話 雨の日の約束",
        "第3話 カフェで待ち合わせ",
        "第4話 秘密の帰り道",
        "第5話 夏祭りの夜",
        "第6話 すれ違う気持ち",
        "第7話 星空の下で",
        "第8話 初めての手紙",
        "第9話 雪の降る街",
        "第10話 また明日",
    ];

    /// <summary>
    /// Each Band takes a top and a height, and the cards are 24 apart: the first ends at 184 + 480
    /// = 664 and the next starts at 688. Nothing reflows, so making one card taller means moving
    /// down those after it. The root is attached first, and the section methods then fill its
    /// fields as the children are built.
    /// </summary>
    public static SceneObject Build(ToolkitMoreRoot root) =>
        Ui.Rect("Page1")
            .Fill()
            .With(root)
            .Children(
                List(root).Band(184, 480, Margin),
                Rows(root).Band(688, 660, Margin),
                Bars(root).Band(1372, 420, Margin),
                Colours(root).Band(1816, 300, Margin),
                RichWipe(root).Band(2140, 260, Margin)
            );

    /// <summary>
    /// The heading takes 28 to 92 from the card's top, which is why the bodies start their first
    /// item at 112. The body keeps the order it is passed in, after the heading.
    /// </summary>
    private static SceneObject Section(string name, string heading, params SceneObject[] body) =>
        Kit.Card(name)
            .Children([
                Kit.Text("Heading", heading, Theme.Text.Large, Theme.Colors.Rose, bold: true).Band(28, 64, 40),
                .. body,
            ]);

    private static RoundedBox Box(Color color, float radius = Theme.Radius.Small) =>
        new() { Color = color, CornerRadius = radius };

    /// <summary>
    /// Needs a Label on the object. It centres the text vertically within its rectangle, which
    /// matters where the rectangle is taller than the line, and returns the object so the chain can
    /// go on.
    /// </summary>
    private static SceneObject Middle(this SceneObject text) =>
        text.Set<Label>(label => label.VerticalAlignment = TextVerticalAlignment.Middle);

    /// <summary>
    /// Takes top as a positive distance down from the card's top edge and negates it, because y
    /// grows upward. The label spans x 40 to 240, and the rows beside it start at 240.
    /// </summary>
    private static SceneObject RowLabel(string name, string text, float top, float height) =>
        Kit.Text(name, text, Theme.Text.Body, Theme.Colors.SubInk)
            .At(new Vector2(0, 1), new Vector2(200, height), new Vector2(40, -top), new Vector2(0, 1))
            .Middle();

    /// <summary>
    /// Only places the children one after another; their own sizes are kept, so a template's size
    /// decides how many fit. Four chips of 160 with gaps of 16 come to 688, just inside their row's
    /// 700.
    /// </summary>
    private static HorizontalLayoutGroup Row(float spacing) =>
        new()
        {
            Spacing = spacing,
            ControlChildWidth = false,
            ControlChildHeight = false,
            ExpandChildWidth = false,
            ExpandChildHeight = false,
        };

    /// <summary>A rose outline over a face, drawn while its toggle is on.</summary>
    private static RoundedBox Outline(float radius) =>
        new()
        {
            Color = Color.Clear,
            CornerRadius = radius,
            OutlineColor = Theme.Colors.Rose,
            OutlineWidth = 6,
        };

    /// <summary>
    /// Makes the rows up front and hands the same objects to the content and to the root, which
    /// passes them to InitScrollView when it starts.
    /// </summary>
    private static SceneObject List(ToolkitMoreRoot root)
    {
        // Ten rows of 72 make 720 of content behind a viewport of 288, which leaves 432 to scroll.
        var content = Ui.Rect("Content").Band(0, RowHeight * Episodes.Length);
        // The rows must be made into a list here: they are used twice below, and a lazy query
        // would build a second, separate set of objects when read again. Each row has its own
        // CanvasGroup so that its face, title and mark can fade as one.
        var rows = Episodes
            .Select(
                (title, i) =>
                    Ui.Rect("Episode" + i)
                        .Band(i * RowHeight, RowHeight)
                        .With(new CanvasGroup())
                        .Children(
                            Ui.Rect("Face")
                                .Fill(4)
                                .With(Box(i % 2 == 0 ? Theme.Colors.RoseMist : Color.Hex(0xFFF4F7), 20)),
                            Kit.Text("Title", title, Theme.Text.Body)
                                .Fill()
                                .Middle()
                                .Set<Label>(label => label.Offset = new Vector2(32, 0)),
                            Kit.Icon("Mark", i < 3 ? IconShape.Check : IconShape.Heart, Theme.Colors.RoseLight)
                                .At(new Vector2(1, 0.5f), new Vector2(36, 36), new Vector2(-32, 0))
                        )
            )
            .ToList();
        content.Children(rows);
        // The viewport is four rows high and masks the rest of the content. Its height and
        // itemNumber below both state four, so change them together.
        var view = Ui.Rect("ListView")
            .At(new Vector2(0.5f, 1), new Vector2(Inner, RowHeight * 4), new Vector2(0, -112), new Vector2(0.5f, 1))
            .With(new RectMask())
            .With(new Image { Color = Color.Clear })
            .With(
                new ScrollRect
                {
                    Content = content.RectTransform,
                    Vertical = true,
                    Horizontal = false,
                },
                out var scroll
            )
            .Children(content);
        // Holds the same ScrollRect and content that were just built. The root reaches the
        // ScrollRect through this object to scroll the list by itself and to pause for three
        // seconds after a drag.
        var list = new ToolkitRowList
        {
            itemNumber = 4,
            scrollRect = scroll,
            contenTfm = content.RectTransform,
        };
        (root.list, root.listRows) = (list, rows);
        // The list component is attached to the viewport only here. In the card's 480 the viewport
        // ends at 400 and the hint starts at 408, so there is little room for a taller list.
        return Section(
            "ListCard",
            "スクロールリスト",
            view.With(list),
            Kit.Text("Hint", "上下にドラッグ・自動でスクロール", Theme.Text.Caption, Theme.Colors.SubInk)
                .At(new Vector2(0, 0), new Vector2(Inner, 48), new Vector2(40, 24), new Vector2(0, 0))
        );
    }

    /// <summary>
    /// Builds four rows in the same way: one template item, an element component naming the parts
    /// to fill, and a row component that takes the template as toggleOriginal. The root supplies
    /// the entries through SetToggles and only then puts the resulting toggles in their group,
    /// since it reads them from the row's list. Each row starts 24 below the end of the one before.
    /// </summary>
    private static SceneObject Rows(ToolkitMoreRoot root)
    {
        // Words: pill chips.
        var chip = Ui.Rect("Chip")
            .At(new Vector2(0, 1), new Vector2(160, 72), pivot: new Vector2(0, 1))
            .With(Box(Theme.Colors.RoseMist, 36), out var chipFace)
            .With(new Toggle { TargetGraphic = chipFace }, out var chipToggle)
            .Children(
                Ui.Rect("Selected").Fill().With(Outline(36), out var chipCheck),
                Kit.Text("Label", "", Theme.Text.Caption, bold: true, alignment: TextAlignment.Center).Fill().Middle()
            );
        // Set afterwards because the outline comes into being with the children, after the toggle
        // itself has been constructed.
        chipToggle.Checkmark = chipCheck;
        // The label is looked up by its object name, so renaming the "Label" child above breaks
        // this lookup at run time, not at compile time.
        var chipElement = new ToggleText
        {
            toggle = chipToggle,
            text = chip.Transform.Find("Label")!.Object.Require<Label>(),
        };
        chip.With(chipElement);
        var texts = new ScrollViewToggleTexts { toggleOriginal = chipElement };
        var textRow = Ui.Rect("Categories")
            .At(new Vector2(0, 1), new Vector2(700, 72), new Vector2(240, -112), new Vector2(0, 1))
            .With(Row(16))
            .With(new ToggleGroup(), out var textGroup)
            .With(new ToggleGroupEvent())
            .With(texts)
            .Children(chip);

        // Pictures with captions: colour swatches.
        var swatch = Ui.Rect("Swatch")
            .At(new Vector2(0, 1), new Vector2(120, 156), pivot: new Vector2(0, 1))
            .With(new Image { Color = Color.Clear }, out var swatchHit)
            .With(new Toggle { TargetGraphic = swatchHit }, out var swatchToggle)
            .Children(
                Ui.Rect("Picture")
                    .At(new Vector2(0.5f, 1), new Vector2(104, 104), new Vector2(0, -8), new Vector2(0.5f, 1))
                    .With(new Image(), out var swatchImage),
                Ui.Rect("Selected")
                    .At(new Vector2(0.5f, 1), new Vector2(120, 120), pivot: new Vector2(0.5f, 1))
                    .With(Outline(28), out var swatchCheck),
                Kit.Text("Caption", "", Theme.Text.Caption, Theme.Colors.SubInk, alignment: TextAlignment.Center)
                    .At(new Vector2(0.5f, 0), new Vector2(160, 36), pivot: new Vector2(0.5f, 0))
                    .Take(out Label swatchCaption)
            );
        swatchToggle.Checkmark = swatchCheck;
        // The picture and caption are blank until an entry fills them. The outline is 120 square
        // round a picture of 104, leaving 8 clear on each side, and the clear Image behind both is
        // the toggle's target graphic.
        var swatchElement = new ToggleTextImage
        {
            toggle = swatchToggle,
            text = swatchCaption,
            image = swatchImage,
        };
        swatch.With(swatchElement);
        // Entries pair a caption with a picture, and the picture may be null: the root's last
        // entry has only a caption.
        var textImages = new ScrollViewToggleTextImages { toggleOriginal = swatchElement };
        var swatchRow = Ui.Rect("Colours")
            .At(new Vector2(0, 1), new Vector2(700, 156), new Vector2(240, -208), new Vector2(0, 1))
            .With(Row(24))
            .With(new ToggleGroup(), out var swatchGroup)
            .With(new ToggleGroupEvent())
            .With(textImages)
            .Children(swatch);

        // Pictures alone: backgrounds.
        var scene = Ui.Rect("Scenery")
            .At(new Vector2(0, 1), new Vector2(120, 120), pivot: new Vector2(0, 1))
            .With(new Image(), out var sceneImage)
            .With(new Toggle { TargetGraphic = sceneImage }, out var sceneToggle)
            .Children(Ui.Rect("Selected").Fill().With(Outline(Theme.Radius.Small), out var sceneCheck));
        sceneToggle.Checkmark = sceneCheck;
        // Here the picture is itself the toggle's target graphic and there is no caption, so an
        // entry is just a sprite. The root switches on index 1, the second background, at the
        // start.
        var sceneElement = new ToggleImageSet { toggle = sceneToggle, image = sceneImage };
        scene.With(sceneElement);
        var images = new ScrollViewToggleImages { toggleOriginal = sceneElement };
        var sceneRow = Ui.Rect("Backgrounds")
            .At(new Vector2(0, 1), new Vector2(700, 120), new Vector2(240, -388), new Vector2(0, 1))
            .With(Row(24))
            .With(new ToggleGroup(), out var sceneGroup)
            .With(new ToggleGroupEvent())
            .With(images)
            .Children(scene);

        // Picture buttons: stamps, with no selection of their own.
        var stamp = Ui.Rect("Stamp")
            .At(new Vector2(0, 1), new Vector2(96, 96), pivot: new Vector2(0, 1))
            .With(new Image(), out var stampImage)
            .With(new Button { TargetGraphic = stampImage }, out var stampButton);
        // Uses a Button in place of a Toggle, so there is no checkmark and no group to join.
        // Presses reach the root through AddListener with the stamp's index.
        var stampElement = new ButtonImageSet { button = stampButton, image = stampImage };
        stamp.With(stampElement);
        var buttons = new ScrollViewButtonImages { toggleOriginal = stampElement };
        // Narrower than the other rows: it ends at 240 + 440 = 680 to leave room for the label
        // that starts at 700.
        var stampRow = Ui.Rect("Stamps")
            .At(new Vector2(0, 1), new Vector2(440, 96), new Vector2(240, -532), new Vector2(0, 1))
            .With(Row(24))
            .With(buttons)
            .Children(stamp);
        // The root writes the last pressed stamp here as index + 1, so index 0 reads as 1.
        var pressed = Kit.Text("Pressed", "", Theme.Text.Caption, Theme.Colors.SubInk)
            .At(new Vector2(0, 1), new Vector2(300, 96), new Vector2(700, -532), new Vector2(0, 1))
            .Middle()
            .Take(out Label pressedLabel);

        (root.texts, root.textImages, root.images, root.buttons) = (texts, textImages, images, buttons);
        (root.textGroup, root.swatchGroup, root.sceneGroup) = (textGroup, swatchGroup, sceneGroup);
        root.pressed = pressedLabel;
        // The colour label is 120 high though its row is 156, so that it centres on the swatch
        // picture (8 + 104 / 2 = 60 down) and not on picture and caption together.
        return Section(
            "RowCard",
            "トグル行",
            RowLabel("CategoryLabel", "カテゴリ", 112, 72),
            textRow,
            RowLabel("ColourLabel", "カラー", 208, 120),
            swatchRow,
            RowLabel("BackgroundLabel", "背景", 388, 120),
            sceneRow,
            RowLabel("StampLabel", "スタンプ", 532, 96),
            stampRow,
            pressed
        );
    }

    /// <summary>
    /// The two bars live differently: the notice bar is one object that the root opens again 1.5
    /// seconds after it closes, while the news bar is a template copied for each message.
    /// </summary>
    private static SceneObject Bars(ToolkitMoreRoot root)
    {
        var gift = ToolkitPictures.Gift();
        var bubble = ToolkitPictures.Bubble();
        var noticeIcon = Ui.Rect("Icon")
            .At(new Vector2(0, 0.5f), new Vector2(64, 64), new Vector2(24, 0), new Vector2(0, 0.5f))
            .With(new Image(), out var noticeImage);
        // Starts 16 after the icon, which ends at 88, and is 949 - 120 = 829 wide, so it ends 16
        // short of the bar's right edge.
        var noticeText = Kit.Text("Message", "", Theme.Text.Body)
            .At(new Vector2(0, 0.5f), new Vector2(Inner - 120, 80), new Vector2(104, 0), new Vector2(0, 0.5f))
            .Middle()
            .Take(out Label noticeLabel);
        var notice = Ui.Rect("NoticeBar")
            .At(new Vector2(0.5f, 1), new Vector2(Inner, 104), new Vector2(0, -112), new Vector2(0.5f, 1))
            .With(
                new RoundedBox
                {
                    Color = Theme.Colors.RoseMist,
                    CornerRadius = 52,
                    OutlineColor = Theme.Colors.RoseLight,
                    OutlineWidth = 3,
                }
            )
            .With(new Button(), out var noticeTap)
            .Children(noticeIcon, noticeText);
        // Require takes the controller back off the object for the root, while the variable keeps
        // the object itself for the card. Text and icon stay empty until the root calls Open with
        // a message and an icon type.
        root.notice = notice
            .With(
                new NoticeBarController
                {
                    Sprites = [gift, bubble],
                    msgIcon = noticeImage,
                    msgText = noticeLabel,
                    screenTap = noticeTap,
                }
            )
            .Require<NoticeBarController>();

        var newsIcon = Ui.Rect("Icon")
            .At(new Vector2(0, 0.5f), new Vector2(56, 56), new Vector2(28, 0), new Vector2(0, 0.5f))
            .With(new Image { Sprite = bubble }, out var newsImage);
        // Placed by its centre at (70, 22) from the bar's left middle, which puts it over the
        // upper right corner of the icon, whose box spans 28 to 84 across.
        var newsBadge = Ui.Rect("Badge")
            .At(new Vector2(0, 0.5f), new Vector2(20, 20), new Vector2(70, 22), new Vector2(0.5f))
            .With(new Image { Sprite = ToolkitPictures.Disc(), Color = Theme.Colors.Gold }, out var badgeImage);
        var newsText = Kit.Text("News", "", Theme.Text.Body, Theme.Colors.OnAccent, bold: true)
            .At(new Vector2(0, 0.5f), new Vector2(Inner - 120, 80), new Vector2(104, 0), new Vector2(0, 0.5f))
            .Middle()
            .Take(out Label newsLabel);
        // Left inactive because it serves only as the pattern: every four seconds the root
        // instantiates it under the same parent, then calls Init and Open on the copy.
        var news = Ui.Rect("NewsBar")
            .At(new Vector2(0.5f, 1), new Vector2(Inner, 96), new Vector2(0, -240), new Vector2(0.5f, 1))
            .With(Box(Theme.Colors.Rose, 48))
            .With(new Button(), out var newsButton)
            .Children(newsIcon, newsBadge, newsText)
            .Inactive();
        // Tints the Image and not the sprite, so the same bubble sprite keeps its own colours in
        // the notice bar.
        newsIcon.Require<Image>().Color = Theme.Colors.OnAccent;
        root.newsTemplate = news.With(
                new NewsBarController
                {
                    newsText = newsLabel,
                    button = newsButton,
                    iconImage = newsImage,
                    badgeImage = badgeImage,
                }
            )
            .Require<NewsBarController>();
        // The hint tells the user that the lower bar goes after three seconds. That time is not
        // set here, so the wording has to be kept in step by hand.
        return Section(
            "BarCard",
            "お知らせバー",
            notice,
            news,
            Kit.Text("Hint", "上はタップで閉じる・下は3秒で消える", Theme.Text.Caption, Theme.Colors.SubInk)
                .At(new Vector2(0, 0), new Vector2(Inner, 48), new Vector2(40, 24), new Vector2(0, 0))
        );
    }

    /// <summary>
    /// Three separate demonstrations side by side, placed by their centres from the card's top
    /// left: the tint at x 120, the blend at 390 and the two turning icons at 620 and 800.
    /// </summary>
    private static SceneObject Colours(ToolkitMoreRoot root)
    {
        var disc = ToolkitPictures.Disc();
        // White discs differing only in size, offset from the parent's centre and opacity; white
        // lets a colour passed down from the parent show plainly.
        SceneObject Dot(string name, float size, Vector2 offset, float alpha) =>
            Ui.Rect(name)
                .At(new Vector2(0.5f), new Vector2(size, size), offset)
                .With(new Image { Sprite = disc, Color = Color.White.WithAlpha(alpha) });
        // The root changes only this Image's colour, and the controller on the same object carries
        // it to the children. The lock on the core exempts it, so it stays white while the other
        // dots follow.
        var tint = Ui.Rect("Tint")
            .At(new Vector2(0, 1), new Vector2(120, 120), new Vector2(120, -176), new Vector2(0.5f))
            .With(new Image { Sprite = disc, Color = Theme.Colors.Rose }, out var tintImage)
            .Children(
                Dot("Moon", 48, new Vector2(76, 52), 1),
                Dot("Halo", 56, new Vector2(-64, -44), 0.45f),
                Dot("Core", 64, Vector2.Zero, 1)
                    .With(new ChildObjColorChangeLock())
                    .Children(
                        Kit.Icon("Heart", IconShape.Heart, Theme.Colors.Rose, solid: true)
                            .At(new Vector2(0.5f), new Vector2(36, 36))
                    )
            )
            .With(new ChildObjColorChangeController());
        root.tint = tintImage;

        var day = ToolkitPictures.Scene("Day", Color.Hex(0xBFE3F5), Color.Hex(0xFFD66B), Color.Hex(0x8CC79A));
        var night = ToolkitPictures.Scene("Night", Color.Hex(0x2E3566), Color.Hex(0xF4F1D8), Color.Hex(0x3D5A4C));
        var blendObject = Ui.Rect("Blend")
            .At(new Vector2(0, 1), new Vector2(130, 130), new Vector2(390, -172), new Vector2(0.5f))
            .With(new Image { Sprite = day })
            .With(new UIImageBlend(), out var blend);
        // The day picture is the Image's own sprite and the night one is the second. The root
        // moves the blend range along a cosine from 0 to 1 and back, about seven seconds a round.
        blend.SetSubSprite(night);
        root.blend = blend;

        // This icon and the wheel are turned by their own components; the root only reads their
        // rotation about the x axis to write the angles label.
        var spider = Kit.Icon("Web", IconShape.Sparkle, Theme.Colors.Gold)
            .At(new Vector2(0, 1), new Vector2(100, 100), new Vector2(620, -160), new Vector2(0.5f))
            .With(new spider_rota(), out var spiderTurn);
        var wheel = Kit.Icon("Wheel", IconShape.Spinner, Theme.Colors.Rose)
            .At(new Vector2(0, 1), new Vector2(100, 100), new Vector2(800, -160), new Vector2(0.5f))
            .With(new wheel_rote(), out var wheelTurn);
        // Centred at 710, halfway between the icons at 620 and 800, so moving either icon means
        // moving this too.
        var angles = Kit.Text("Angles", "", Theme.Text.Caption, Theme.Colors.SubInk, alignment: TextAlignment.Center)
            .At(new Vector2(0, 1), new Vector2(360, 48), new Vector2(710, -236), new Vector2(0.5f))
            .Take(out Label anglesLabel);
        (root.spider, root.wheel, root.angles) = (spiderTurn, wheelTurn, anglesLabel);
        return Section(
            "ColourCard",
            "色・ブレンド・回転",
            tint,
            blendObject,
            spider,
            wheel,
            angles,
            Kit.Text(
                    "BlendLabel",
                    "昼から夜へ",
                    Theme.Text.Caption,
                    Theme.Colors.SubInk,
                    alignment: TextAlignment.Center
                )
                .At(new Vector2(0, 1), new Vector2(200, 48), new Vector2(390, -264), new Vector2(0.5f))
        );
    }

    private static SceneObject RichWipe(ToolkitMoreRoot root)
    {
        // Mixes colour, bold and size tags in one line so that the wipe has to work across styled
        // runs as well as plain text.
        var text = Kit.Text(
                "RichWipe",
                "「<color=#C94A6D><b>また明日</b></color>、<size=120%>ここで</size>会おうね」",
                Theme.Text.Large
            )
            .At(new Vector2(0, 1), new Vector2(Inner, 96), new Vector2(40, -112), new Vector2(0, 1))
            .Middle()
            .With(new UI_RichTextFadeLR { IsShow = true }, out var wipe);
        // The root sets the fade each frame over a five-second round: -1 to 0 in the first 1.5
        // seconds, 0 until 3, up to 1 at 4.5, then hidden. At 0.75 seconds it is -0.5, and at 3.75
        // it is 0.5.
        root.richWipe = wipe;
        return Section(
            "RichCard",
            "リッチテキスト",
            text,
            Kit.Text("Hint", "色と太字を残したまま、左から右へ", Theme.Text.Caption, Theme.Colors.SubInk)
                .At(new Vector2(0, 0), new Vector2(Inner, 48), new Vector2(40, 24), new Vector2(0, 0))
        );
    }
}
