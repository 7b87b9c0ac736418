/*
 * Builds the widget gallery's whole object tree by hand. Build makes the root component first and
 * passes it to the builders, which make their widgets, join the controllers to the objects they
 * drive, and leave on the root the ones it has to reach later; Carousel and Resolutions are wired
 * up on their own and take no root. Section gives the cards their common frame, and Box and Mask
 * make the small shapes. Positions and sizes are fixed numbers that depend on one another, so a
 * changed size has to be checked against its neighbours. Where an object and its controller refer
 * to each other, the object is made first, then the controller, and the controller is attached
 * last.
 */
using Tavo.UI;
using Tavo.UI.Blur;
using VRMorvane.UI;
using VRMorvane.UIAnimation;
using VRMorvane.UIAnimation.Impl;
using UiFrame = Tavo.UI.Frame;

namespace VRMorvane.Tools.Toolkit;

/// <summary>
/// The toolkit scene: one warm card for each family of widgets that no page shows, labelled in Japanese, so that a
/// developer can see them all run. Started with <c>--scene Toolkit</c>.
/// </summary>
public static class ToolkitLayout
{
    public const string SceneName = "Toolkit";

    private const float Margin = 48;
    /// <summary>
    /// Comes to 949: 1125 less 48 at both sides for Margin, less another 40 at both sides within
    /// the card, the same 40 that Section leaves beside the heading.
    /// </summary>
    private const float Inner = 1125 - 2 * Margin - 2 * 40;

    /// <summary>
    /// Not an iterator: the tree is built and the root filled in during the call itself, not when
    /// the result is enumerated. Calling it again builds a second tree with a root of its own.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        // Made before anything else because the builders called below write their references into
        // it while the tree is being put together.
        var root = new ToolkitRoot();
        // The cards of the first page are stacked by their top and height with 32 between them:
        // the carousel starts at 184 and is 360 high, so the tabs start at 184 + 360 + 32 = 576. A
        // card that grows pushes down the top of each one after it. The second page has a root of
        // its own and starts inactive, so the first is the one seen at the start.
        var screen = Kit.Screen("ToolkitCanvas")
            .With(root)
            .Children(
                Kit.Backdrop(),
                Kit.Text("Title", "ツールキット", Theme.Text.Heading, bold: true).Band(56, 96, Margin),
                PageTabs(root),
                Ui.Rect("Page0")
                    .Fill()
                    .Children(
                        Carousel().Band(184, 360, Margin),
                        Tabs(root).Band(576, 300, Margin),
                        Choices(root).Band(908, 440, Margin),
                        Pictures(root).Band(1380, 320, Margin),
                        Shapes(root).Band(1732, 330, Margin),
                        Words(root).Band(2094, 320, Margin)
                    )
                    .As(out var first),
                ToolkitMoreLayout.Build(new ToolkitMoreRoot()).Inactive().As(out var second)
            );
        // Can be set only here, as the two page objects come out of the expression above. Their
        // order has to agree with the numbers 0 and 1 that the pills pass to ShowPage.
        root.pages = [first, second];
        return [screen];
    }

    /// <summary>Two pills on the title's line that switch between the pages.</summary>
    private static SceneObject PageTabs(ToolkitRoot root)
    {
        (string Title, Action<ToolkitRoot> Show)[] pages =
        [
            ("その1", static r => r.ShowPage(0)),
            ("その2", static r => r.ShowPage(1)),
        ];
        // Slot i of both arrays belongs to pages[i], and is filled while that pill is being built.
        var faces = new RoundedBox[pages.Length];
        var labels = new Label[pages.Length];
        // Lazy: nothing is built until ToList runs in the return statement. The root is given the
        // two arrays while they are still empty, so it has to hold these very arrays to see the
        // entries. Enumerating this twice would build a second set of pills and overwrite the
        // slots.
        var tabs = pages.Select(
            (page, i) =>
            {
                // The radius of 40 is half the height of 80, which rounds the ends completely.
                var tab = Ui.Rect("PageTab" + i)
                    .At(new Vector2(0, 0.5f), new Vector2(168, 80), pivot: new Vector2(0, 0.5f))
                    .With(Box(Theme.Colors.RoseMist, 40), out faces[i])
                    .With(new Button(), out var button)
                    .Children(
                        Kit.Text("Label", page.Title, Theme.Text.Body, bold: true, alignment: TextAlignment.Center)
                            .Fill()
                            .Set<Label>(label => label.VerticalAlignment = TextVerticalAlignment.Middle)
                            .Take(out labels[i])
                    );
                // The root travels along as the bound argument, so the handlers in the table can
                // be static and capture nothing.
                button.OnClick.Bind(root, page.Show);
                return tab;
            }
        );
        (root.pageFaces, root.pageLabels) = (faces, labels);
        // Wide enough for two pills of 168 and the gap of 16, 352 in all; a third page needs a
        // wider row. The layout group sets the pills' places but leaves their sizes alone.
        return Ui.Rect("PageTabs")
            .At(new Vector2(1, 1), new Vector2(2 * 168 + 16, 80), new Vector2(-Margin, -64), new Vector2(1, 1))
            .With(
                new HorizontalLayoutGroup
                {
                    Spacing = 16,
                    ControlChildWidth = false,
                    ControlChildHeight = false,
                    ExpandChildWidth = false,
                    ExpandChildHeight = false,
                }
            )
            .Children(tabs.ToList());
    }

    /// <summary>
    /// The heading takes the strip from 28 to 92 below the card's top. Body parts are not laid out
    /// for the caller: they bring their own positions and have to start below 92, unless they are
    /// meant to share the heading's line, as the picture badge does at the right.
    /// </summary>
    private static SceneObject Section(string name, string heading, params SceneObject[] body) =>
        Kit.Card(name)
            .Children([
                Kit.Text("Heading", heading, Theme.Text.Large, Theme.Colors.Rose, bold: true).Band(28, 64, 40),
                .. body,
            ]);

    /// <summary>
    /// Sets fill and corner radius and nothing else; parts that need an outline, such as the radio
    /// ring, make their own RoundedBox.
    /// </summary>
    private static RoundedBox Box(Color color, float radius = Theme.Radius.Small) =>
        new() { Color = color, CornerRadius = radius };

    /// <summary>
    /// Builds three pages, a dot template and a scrolling view, then joins them through one
    /// PageListController.
    /// </summary>
    private static SceneObject Carousel()
    {
        // Runs parallel to the captions: page i takes colours[i] and captions[i]. A colour without
        // a caption would throw an index error while the pages are being built.
        Color[] colours = [Theme.Colors.RoseMist, Color.Hex(0xFFF1D6), Color.Hex(0xE6EEFA)];
        string[] captions = ["今日のおすすめ", "期間限定イベント", "新しいエピソード"];
        // The list is made at once because it is used twice, as the carousel's items and as
        // children of the card. Left lazy, the two uses would each build pages of their own, and
        // the carousel would hold objects that are not in the scene.
        var pages = colours
            .Select(
                (colour, i) =>
                    Ui.Rect("Page" + i)
                        .At(new Vector2(0.5f), new Vector2(Inner, 180))
                        .With(Box(colour, Theme.Radius.Card))
                        .Children(
                            Kit.Text(
                                    "Caption",
                                    captions[i],
                                    Theme.Text.Title,
                                    Theme.Colors.Ink,
                                    bold: true,
                                    TextAlignment.Center
                                )
                                .Fill()
                                .Set<Label>(label => label.VerticalAlignment = TextVerticalAlignment.Middle)
                        )
                        .Inactive()
            )
            .ToList();
        // The dot is made bare, then its two images, then the controller that refers to them, and
        // last the controller and the masked images are put on the dot. A radius of 12 is half the
        // dot's 24, which makes both images round.
        var dot = Ui.Rect("Dot").At(new Vector2(0.5f), new Vector2(24, 24));
        var off = Ui.Rect("Off").Fill().With(new Image { Color = Theme.Colors.Line });
        var on = Ui.Rect("On").Fill().With(new Image { Color = Theme.Colors.Rose });
        var dotController = new UIPageDotController { OffImage = off.Require<Image>(), OnImage = on.Require<Image>() };
        dot.With(dotController).Children(Mask(off, 12), Mask(on, 12));
        var dots = new UIPageController { dotTemplate = dotController, dotWidth = 48 };
        var content = Ui.Rect("Content");
        // As large as one page, 949 by 180, to go with DisplayItemNumber = 1; the RectMask cuts
        // off whatever lies outside. If the page size changes, this has to change with it.
        var view = Ui.Rect("View")
            .At(new Vector2(0.5f, 1), new Vector2(Inner, 180), new Vector2(0, -104))
            .With(new RectMask())
            .With(new Image { Color = Color.Clear })
            .With(
                new ScrollRect
                {
                    Content = content.RectTransform,
                    Vertical = false,
                    Horizontal = true,
                }
            )
            .With(new MultifunctionalScrollRect(), out var list)
            .Children(content);
        var carousel = new PageListController
        {
            scrollRect = list,
            uiPageController = dots,
            DisplayItemNumber = 1,
            isLoop = true,
            isPage = true,
            isShowUIPage = true,
            isPageAutoMove = true,
            items = pages,
        };
        // The pages join the card as inactive siblings of the view, not as children of Content;
        // the carousel knows them through its items.
        return Section(
            "CarouselCard",
            "カルーセル",
            [
                view,
                Ui.Rect("Dots")
                    .At(new Vector2(0.5f, 0), new Vector2(200, 24), new Vector2(0, 36))
                    .With(dots)
                    .Children(dot),
                Ui.Rect("Carousel").With(carousel),
                .. pages,
            ]
        );
    }

    /// <summary>A round dot: a masked square.</summary>
    private static SceneObject Mask(SceneObject square, float radius)
    {
        // The holder's rounded box gives the mask its shape, and ShowGraphic = false keeps that
        // white box itself from being drawn. The result is a circle when the radius is half the
        // side; a smaller one leaves a square with rounded corners.
        var holder = Ui.Rect(square.Name + "Mask")
            .Fill()
            .With(Box(Color.White, radius))
            .With(new Mask { ShowGraphic = false });
        return holder.Children(square);
    }

    /// <summary>
    /// Hands the root the tab controller, the content's CanvasGroup and its caption; the tabs are
    /// given no titles here.
    /// </summary>
    private static SceneObject Tabs(ToolkitRoot root)
    {
        // A template for the controller, with an empty label; it is inactive so that it does not
        // appear as a blank tab itself.
        var tab = Ui.Rect("Tab")
            .With(new Image { Color = Color.Clear })
            .With(new Button())
            .Children(
                Kit.Text("Label", "", Theme.Text.Body, bold: true, alignment: TextAlignment.Center)
                    .Fill()
                    .Set<Label>(label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            )
            .Inactive();
        // The pivot is at the left end, so x gives the bar's left edge. Its centre starts 48 below
        // the middle of the 96-high TabBar, which is on that row's lower edge; the Rule, from 95
        // to 97, is centred on the same line.
        var bar = Ui.Rect("SelBar")
            .At(new Vector2(0.5f), new Vector2(100, 8), new Vector2(0, -48), new Vector2(0, 0.5f))
            .With(new Image())
            .Inactive();
        var tabs = new CategoryTab
        {
            m_TabPrfb = tab,
            m_TabSelBar = bar,
            m_TextColor = Theme.Colors.Ink,
        };
        root.tabs = tabs;
        // The TabBar is centred 152 below the card's top and so covers 104 to 200, which leaves 12
        // free above this strip. The strip ends at 276, inside the card's 300.
        var content = Ui.Rect("TabContent")
            .Band(212, 64, 40)
            .With(new CanvasGroup(), out var group)
            .Children(
                Kit.Text("Caption", "新しいお知らせが届いています", Theme.Text.Body, Theme.Colors.SubInk)
                    .Fill()
                    .Take(out Label caption)
            );
        (root.tabContent, root.tabCaption) = (group, caption);
        return Section(
            "TabCard",
            "タブ",
            Ui.Rect("TabBar")
                .At(new Vector2(0.5f, 1), new Vector2(Inner, 96), new Vector2(0, -152), new Vector2(0.5f))
                .With(tabs)
                .Children(tab, bar, Ui.Rect("Rule").Band(95, 2).With(new Image { Color = Theme.Colors.Line })),
            content
        );
    }

    /// <summary>
    /// Holds three rows: the radio buttons from 120 to 200 below the top, the resolution chips from
    /// 224 to 288, and the two switches from 48 to 128 above the bottom edge.
    /// </summary>
    private static SceneObject Choices(ToolkitRoot root)
    {
        var ring = Ui.Rect("Ring")
            .At(new Vector2(0, 0.5f), new Vector2(40, 40), new Vector2(16, 0))
            .With(
                new RoundedBox
                {
                    Color = Theme.Colors.Card,
                    CornerRadius = 20,
                    OutlineColor = Theme.Colors.Rose,
                    OutlineWidth = 4,
                }
            );
        var check = new RoundedBox { Color = Theme.Colors.Rose, CornerRadius = 10 };
        // The inactive original of a radio button, its label empty. The face is attached before
        // the Toggle because the Toggle names it as its TargetGraphic.
        var radioTemplate = Ui.Rect("Radio")
            .At(new Vector2(0.5f), new Vector2(220, 80))
            .With(Box(Theme.Colors.RoseMist, 40), out var face)
            .With(new Toggle { TargetGraphic = face }, out var toggle)
            .Children(
                ring.Children(Ui.Rect("Check").At(new Vector2(0.5f), new Vector2(20, 20)).With(check)),
                Kit.Text("Label", "", Theme.Text.Body, bold: true)
                    .At(new Vector2(0, 0.5f), new Vector2(140, 60), new Vector2(72, 0))
                    .Set<Label>(label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            )
            .Inactive();
        toggle.Checkmark = check;
        // Three titles at a span of 240 make up the 720 of the row below, and a span leaves 20
        // beside the 220-wide template. A fourth title needs a smaller span or a wider row.
        var radio = new RadioButton
        {
            radioTemplate = toggle,
            dispSpan = new Vector2(240, 0),
            titles = ["低", "中", "高"],
            toggleParent = new ToggleGroup(),
        };
        root.radio = radio;
        // The group has to be a single instance: the radio refers to it, and the row carries it as
        // a component. A new ToggleGroup here would not be the one the radio knows.
        var radioRow = Ui.Rect("Quality")
            .At(new Vector2(0.5f, 1), new Vector2(720, 80), new Vector2(120, -160), new Vector2(0.5f))
            .With(radio.toggleParent)
            .With(radio)
            .Children(radioTemplate);

        // This face and the next both fill the whole switch and so lie in the same place. Their
        // labels are empty; the words are given to the controller below.
        var onFace = Ui.Rect("On")
            .Fill()
            .With(Box(Theme.Colors.Rose, 40))
            .Children(
                Kit.Text("Label", "", Theme.Text.Body, Theme.Colors.OnAccent, bold: true, TextAlignment.Center)
                    .Fill()
                    .Set<Label>(label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            );
        var offFace = Ui.Rect("Off")
            .Fill()
            .With(Box(Theme.Colors.RoseMist, 40))
            .Children(
                Kit.Text("Label", "", Theme.Text.Body, Theme.Colors.SubInk, bold: true, TextAlignment.Center)
                    .Fill()
                    .Set<Label>(label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            );
        var switchButton = new SwitchButton
        {
            onGraphic = onFace.Require<RoundedBox>(),
            offGraphic = offFace.Require<RoundedBox>(),
            onTitle = "オン",
            offTitle = "オフ",
        };
        root.switchButton = switchButton;
        var switchObject = Ui.Rect("Switch")
            .At(new Vector2(0, 0), new Vector2(200, 80), new Vector2(40, 48))
            .With(new Image { Color = Color.Clear })
            .With(new Button(), out var button)
            .With(switchButton)
            .Children(onFace, offFace);
        // The button comes into being with the object above, which already carries the controller,
        // so the reference can be filled in only afterwards.
        switchButton.switchButton = button;

        var background = Ui.Rect("Background").Fill().With(new Image(), out var backgroundImage);
        var handle = Ui.Rect("Handle")
            .At(new Vector2(0.5f), new Vector2(64, 64))
            .With(new RoundedBox { Color = Theme.Colors.Card, CornerRadius = 32 });
        var onIcon = Kit.Icon("OnIcon", IconShape.Check, Theme.Colors.OnAccent)
            .At(new Vector2(0, 0.5f), new Vector2(40, 40), new Vector2(20, 0), new Vector2(0, 0.5f))
            .With(new CanvasGroup(), out var onGroup);
        var offIcon = Kit.Icon("OffIcon", IconShape.Close, Theme.Colors.SubInk)
            .At(new Vector2(1, 0.5f), new Vector2(40, 40), new Vector2(-20, 0), new Vector2(1, 0.5f))
            .With(new CanvasGroup(), out var offGroup);
        // Placed by its centre: 390 and 88 with a size of 180 by 80 give 300 to 480 across and 48
        // to 128 up, level with the switch on its left and the label on its right. The rounded box
        // serves as the mask's shape and is not drawn.
        var track = Ui.Rect("Slider")
            .At(new Vector2(0, 0), new Vector2(180, 80), new Vector2(390, 88), new Vector2(0.5f))
            .With(Box(Color.White, 40))
            .With(new Mask { ShowGraphic = false })
            .Children(background, onIcon, offIcon, handle);
        // The handle is 64 high in a track of 80, so 8 stay free above and below it; handleOffset
        // is that same 8. A change to either height should carry over to it.
        var slider = new UIToggleController
        {
            onColorBg = Theme.Colors.Rose,
            offColorBg = Theme.Colors.Line,
            toggleBgImage = backgroundImage,
            toggle = track.RectTransform,
            handle = handle,
            handleOffset = 8,
            onIcon = onGroup,
            offIcon = offGroup,
            speed = 2,
        };
        // The controller needs the track's RectTransform, so it can be attached only once the
        // track exists. Its click is bound here in the layout, whereas the SwitchButton above is
        // given its button.
        track.With(slider).With(new Button(), out var sliderButton);
        sliderButton.OnClick.Bind(slider, static s => s.Switching());
        root.slider = slider;
        return Section(
            "ChoiceCard",
            "ラジオ・スイッチ・解像度",
            Kit.Text("QualityLabel", "画質", Theme.Text.Body, Theme.Colors.SubInk)
                .At(new Vector2(0, 1), new Vector2(120, 80), new Vector2(40, -120), new Vector2(0, 1))
                .Set<Label>(label => label.VerticalAlignment = TextVerticalAlignment.Middle),
            radioRow,
            Resolutions(),
            switchObject,
            track,
            Kit.Text("SliderLabel", "通知", Theme.Text.Body, Theme.Colors.SubInk)
                .At(new Vector2(0, 0), new Vector2(160, 80), new Vector2(512, 48), new Vector2(0, 0))
                .Set<Label>(label => label.VerticalAlignment = TextVerticalAlignment.Middle)
        );
    }

    /// <summary>The resolution panel's heights as a row of chips, with the size it last asked for on the heading line.</summary>
    private static SceneObject Resolutions()
    {
        var size = Kit.Text("Size", "", Theme.Text.Body, Theme.Colors.SubInk, alignment: TextAlignment.Right)
            .At(new Vector2(1, 1), new Vector2(360, 64), new Vector2(-40, -28), new Vector2(1, 1))
            .Set<Label>(label => label.VerticalAlignment = TextVerticalAlignment.Middle);
        // Writes to the label through naviText, so the label has to exist first. It is the one
        // target that the chips below act on.
        var panel = new ResolutionOption { naviText = size.Require<Label>() };
        (string Text, Action<ResolutionOption> Press)[] chips =
        [
            ("1024", static option => option.LowResolutionButton()),
            ("1440", static option => option.MiddleResolutionButton()),
            ("1920", static option => option.HighResolutionButton()),
            ("2560", static option => option.HighestResolutionButton()),
            ("元に戻す", static option => option.ScreenSizeResolutionButton()),
        ];
        // Four chips of 112, one of 184 and four gaps of 16 take 696 of the 720. Starting at 284
        // they end at 980, just inside the 989 where the card's inner edge lies.
        var row = Ui.Rect("Heights")
            .At(new Vector2(0, 1), new Vector2(720, 64), new Vector2(284, -224), new Vector2(0, 1))
            .With(
                new HorizontalLayoutGroup
                {
                    Spacing = 16,
                    ControlChildWidth = false,
                    ControlChildHeight = false,
                    ExpandChildWidth = false,
                    ExpandChildHeight = false,
                }
            )
            .Children(
                chips.Select(
                    (chip, i) =>
                    {
                        // Indices 0 to 3 are the four-digit heights; the last chip, index 4, has a
                        // longer Japanese text and gets 184. Adding a height before it means
                        // moving this limit as well.
                        var face = Ui.Rect("Height" + i)
                            .At(new Vector2(0, 1), new Vector2(i < 4 ? 112 : 184, 64), pivot: new Vector2(0, 1))
                            .With(Box(Theme.Colors.RoseMist, 32))
                            .With(new Button(), out var button)
                            .Children(
                                Kit.Text(
                                        "Label",
                                        chip.Text,
                                        Theme.Text.Caption,
                                        bold: true,
                                        alignment: TextAlignment.Center
                                    )
                                    .Fill()
                                    .Set<Label>(label => label.VerticalAlignment = TextVerticalAlignment.Middle)
                            );
                        button.OnClick.Bind(panel, chip.Press);
                        return face;
                    }
                )
            );
        // Fills the card, so the offsets of its parts count from the card's own corners: the size
        // text at 28 shares the heading's line, and the label and the chips both start at 224.
        return Ui.Rect("Resolution")
            .Fill()
            .With(panel)
            .Children(
                Kit.Text("ResolutionLabel", "解像度", Theme.Text.Body, Theme.Colors.SubInk)
                    .At(new Vector2(0, 1), new Vector2(200, 64), new Vector2(40, -224), new Vector2(0, 1))
                    .Set<Label>(label => label.VerticalAlignment = TextVerticalAlignment.Middle),
                row,
                size
            );
    }

    /// <summary>
    /// Builds one picture cell as the original for the row, and a round counter on the heading's
    /// line. The root receives the row's controller and the badge.
    /// </summary>
    private static SceneObject Pictures(ToolkitRoot root)
    {
        // Inset by 16 on all sides, which leaves 148 of the cell's 180 and keeps the face visible
        // as a border around it.
        var picture = Ui.Rect("Picture").Fill(16).With(new Image(), out var loaded);
        var spinner = Kit.Icon("Loading", IconShape.Sparkle, Theme.Colors.RoseLight)
            .At(new Vector2(0.5f), new Vector2(72, 72))
            .With(new UI_Spinner { speed = -180 });
        var lockIcon = Ui.Rect("Lock")
            .At(new Vector2(0.5f, 0), new Vector2(132, 48), new Vector2(0, 12), new Vector2(0.5f, 0))
            .With(Box(Theme.Colors.Ink, 24))
            .Children(
                Kit.Text("Label", "未入手", Theme.Text.Caption, Theme.Colors.OnAccent, bold: true, TextAlignment.Center)
                    .Fill()
                    .Set<Label>(label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            )
            .Inactive();
        var partial = new PartialLoadImage { loadingObject = spinner, loadedImage = loaded };
        // The fill is clear and just the outline has colour, so the mark can cover the whole cell
        // without hiding the picture.
        var check = new RoundedBox
        {
            Color = Color.Clear,
            CornerRadius = Theme.Radius.Small,
            OutlineColor = Theme.Colors.Rose,
            OutlineWidth = 6,
        };
        // The out variables pass each part on to the next: the face to the Toggle, the Toggle and
        // the loader to the element. Unlike the tab and radio originals, this one is not made
        // inactive here.
        var cell = Ui.Rect("Cell")
            .At(new Vector2(0, 1), new Vector2(180, 180), pivot: new Vector2(0, 1))
            .With(Box(Theme.Colors.RoseMist), out var cellFace)
            .With(new Toggle { TargetGraphic = cellFace }, out var toggle)
            .With(partial)
            .With(
                new ToggleLoadImageSet
                {
                    toggle = toggle,
                    particalLoadImage = partial,
                    lockIcon = lockIcon,
                },
                out var element
            )
            .Children(picture, spinner, lockIcon, Ui.Rect("Selected").Fill().With(check));
        toggle.Checkmark = check;
        var images = new ScrollViewToggleLoadImages { toggleOriginal = element };
        root.images = images;
        // Four cells take 4 * 180 + 3 * 36 = 828 of the 949 available; a fifth would need 1044 and
        // run past the edge. The group sits on the cells' direct parent and does not let the
        // chosen cell be switched off.
        var cells = Ui.Rect("Cells")
            .Band(108, 180, 40)
            .With(
                new HorizontalLayoutGroup
                {
                    Spacing = 36,
                    ControlChildWidth = false,
                    ControlChildHeight = false,
                    ExpandChildWidth = false,
                    ExpandChildHeight = false,
                }
            )
            .With(new ToggleGroup { AllowSwitchOff = false })
            .Children(cell);
        // Three levels: Row carries the group's event and the image controller, Cells the layout
        // and the ToggleGroup, and below that comes the cell.
        var row = Ui.Rect("Row").Fill().With(new ToggleGroupEvent()).With(images).Children(cells);
        var badge = Ui.Rect("Badge")
            .At(new Vector2(1, 1), new Vector2(64, 64), new Vector2(-40, -28), new Vector2(1, 1))
            .With(new RoundedBox { Color = Theme.Colors.Rose, CornerRadius = 32 })
            .Children(
                Kit.Text("Count", "0", Theme.Text.Caption, Theme.Colors.OnAccent, bold: true, TextAlignment.Center)
                    .Fill()
                    .Set<Label>(label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            );
        // The label is looked up by name, so "Count" has to match the child made above; the !
        // merely quiets the compiler and checks nothing at run time. With hands back the object,
        // hence the Require at the end to get the Badge itself.
        root.badge = badge
            .With(new Badge { _gameObject = badge, _text = badge.Transform.Find("Count")!.Object.Require<Label>() })
            .Require<Badge>();
        return Section("PictureCard", "画像トグル", row, badge);
    }

    /// <summary>
    /// Shows a star, a frame, a blur over stripes and a gauge; the root receives the gauge alone.
    /// </summary>
    private static SceneObject Shapes(ToolkitRoot root)
    {
        var star = new Polygon { Color = Theme.Colors.Gold };
        // Ten points around the centre, in coordinates from -0.5 to 0.5 rather than in the 150
        // units of the rect, alternating between tip and notch.
        star._multipleVertices =
        [
            new Vertices
            {
                _value =
                [
                    .. Enumerable
                        .Range(0, 10)
                        .Select(i =>
                        {
                            // Starts at the top and goes round counterclockwise in steps of 36
                            // degrees: i = 0 is 90 degrees, i = 1 is 126, i = 5 is 270, straight
                            // down.
                            var angle = MathF.PI / 2 + i * MathF.PI / 5;
                            // Even points are tips, odd ones notches: i = 0 gives (0, 0.5), i = 1
                            // about (-0.13, 0.18), and i = 5 (0, -0.22). The count has to stay
                            // even, or two tips would meet where the outline closes.
                            var radius = i % 2 == 0 ? 0.5f : 0.22f;
                            return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
                        }),
                ],
            },
        ];
        // Each entry pairs an outer corner with the inner corner beside it, going round
        // counterclockwise from the lower left. The border is the strip between them, a tenth of
        // the side wide.
        var frame = new UiFrame
        {
            Color = Theme.Colors.Rose,
            _antialiasWidth = 1.5f,
            _vertices =
            [
                new(new Vector2(-0.5f, -0.5f), new Vector2(-0.4f, -0.4f)),
                new(new Vector2(0.5f, -0.5f), new Vector2(0.4f, -0.4f)),
                new(new Vector2(0.5f, 0.5f), new Vector2(0.4f, 0.4f)),
                new(new Vector2(-0.5f, 0.5f), new Vector2(-0.4f, 0.4f)),
            ],
        };
        // Stripes 40 wide, 20 apart: stripe 0 covers 20 to 60 and stripe 4 covers 260 to 300,
        // ending exactly at the right edge.
        var stripes = Ui.Rect("Stripes")
            .At(new Vector2(1, 1), new Vector2(300, 150), new Vector2(-40, -108), new Vector2(1, 1))
            .Children(
                Enumerable
                    .Range(0, 5)
                    .Select(i =>
                        Ui.Rect("Stripe" + i)
                            .At(
                                new Vector2(0, 0.5f),
                                new Vector2(40, 150),
                                new Vector2(20 + 60 * i, 0),
                                new Vector2(0, 0.5f)
                            )
                            .With(new Image { Color = i % 2 == 0 ? Theme.Colors.Rose : Theme.Colors.Gold })
                    )
            );
        // Has the same top right corner as the stripes but half their width, so it covers their
        // right half and leaves the left half sharp for comparison. It follows the stripes in the
        // card so as to lie over them.
        var blur = Ui.Rect("Blur")
            .At(new Vector2(1, 1), new Vector2(150, 150), new Vector2(-40, -108), new Vector2(1, 1))
            .With(new Blur { Color = Color.White, _value = 3 });
        // Bar and mask are both anchored and pivoted at their left ends, so a change of width
        // moves the right end alone. The bar sits in the mask, and the mask in the 600-wide
        // background.
        var gaugeBar = Ui.Rect("Bar")
            .At(new Vector2(0, 0.5f), new Vector2(100, 32), pivot: new Vector2(0, 0.5f))
            .With(Box(Theme.Colors.Rose, 16));
        var gaugeMask = Ui.Rect("Mask")
            .At(new Vector2(0, 0.5f), new Vector2(100, 32), pivot: new Vector2(0, 0.5f))
            .With(new RectMask())
            .Children(gaugeBar);
        var gaugeBg = Ui.Rect("Gauge")
            .At(new Vector2(0, 0), new Vector2(600, 32), new Vector2(40, 40))
            .With(Box(Theme.Colors.RoseMist, 16))
            .Children(gaugeMask);
        var gauge = new CommonGaugeController
        {
            gaugeBg = gaugeBg.RectTransform,
            gaugeMask = gaugeMask.RectTransform,
            gaugeBar = gaugeBar.RectTransform,
        };
        root.gauge = gauge;
        // Star and frame are placed by their centres: 115 and 183 with a side of 150 put the
        // star's left edge at 40 and its top at 108, level with the stripes. The gauge controller
        // is attached here, after the objects it refers to were made.
        return Section(
            "ShapeCard",
            "図形・ぼかし・ゲージ",
            Ui.Rect("Star")
                .At(new Vector2(0, 1), new Vector2(150, 150), new Vector2(115, -183), new Vector2(0.5f))
                .With(star),
            Ui.Rect("Frame")
                .At(new Vector2(0, 1), new Vector2(150, 150), new Vector2(305, -183), new Vector2(0.5f))
                .With(frame),
            stripes,
            blur,
            gaugeBg.With(gauge)
        );
    }

    /// <summary>
    /// Builds a text that wipes in, and a line of text with a heart that bobs up and down in an
    /// endless list of two animations.
    /// </summary>
    private static SceneObject Words(ToolkitRoot root)
    {
        var wipe = Kit.Text("Wipe", "ゆっくりと、言葉が現れる。", Theme.Text.Large, bold: true)
            .At(new Vector2(0, 1), new Vector2(Inner, 72), new Vector2(40, -112), new Vector2(0, 1))
            .With(new UI_TextFadeLR { IsShow = true, fade = -1 }, out var fade);
        root.wipe = fade;
        var line = Kit.Text("Line", "続きはこちら", Theme.Text.Body, Theme.Colors.SubInk)
            .At(new Vector2(0, 0), new Vector2(300, 64), new Vector2(40, 48), new Vector2(0, 0));
        // Reads the label of the line it will itself be attached to, in the Section call below.
        var lastText = new LastTextPosition { Text = line.Require<Label>() };
        root.lastText = lastText;
        // Lifts the heart by 12. The list below picks this sequence by its dataName, so the name
        // has to be the same in both places.
        var bob = new SequenceData
        {
            dataName = "Up",
            animations =
            [
                new AnimationData
                {
                    animationType = AnimationType.AnchorPos,
                    anchorPos = new AnchorPosAnimation
                    {
                        startValue = Vector3.Zero,
                        endValue = new Vector3(0, 12, 0),
                        duration = 0.5f,
                        ease = Ease.InOutSine,
                    },
                },
            ],
        };
        // The way back. It has to start where Up ends, at 12, and end where Up starts, at 0, or
        // the heart would jump at the change or when the list loops.
        var down = new SequenceData
        {
            dataName = "Down",
            animations =
            [
                new AnimationData
                {
                    animationType = AnimationType.AnchorPos,
                    anchorPos = new AnchorPosAnimation
                    {
                        startValue = new Vector3(0, 12, 0),
                        endValue = Vector3.Zero,
                        duration = 0.5f,
                        ease = Ease.InOutSine,
                    },
                },
            ],
        };
        var heart = Kit.Icon("Heart", IconShape.Heart, Theme.Colors.Rose, solid: true)
            .At(new Vector2(0.5f), new Vector2(44, 44))
            .With(new AnimationControllerByField { animationSequenceDataList = [bob, down] }, out var controller);
        // An outer holder for the heart. The animations set the heart's own anchored position
        // between 0 and 12, so the place in the card has to belong to a parent, or they would
        // overwrite it. At 58 and 44 high its middle is at 80, the same as that of the line, which
        // runs from 48 to 112. It starts at x = 0; the root is given both the marker and lastText.
        var marker = Ui.Rect("Marker")
            .At(new Vector2(0, 0), new Vector2(44, 44), new Vector2(0, 58), new Vector2(0, 0))
            .Children(heart);
        root.marker = marker.RectTransform;
        // One looping list with two entries, Up and then Down, both played by the heart's single
        // controller.
        var lists = new AnimationPlayListController();
        var list = new AnimationPlayListData { name = "Bob", isLoop = true };
        list.animationPlayDatas.Add(
            new AnimationPlayData { animCtrls = [new AnimationCtrlData { name = "Up", anim = controller }] }
        );
        var last = new AnimationPlayData { animCtrls = [new AnimationCtrlData { name = "Down", anim = controller }] };
        // Bound to the second entry alone, so that CountRound stands for a full up and down and
        // not for each half.
        last.finishEvent.Bind(root.CountRound);
        list.animationPlayDatas.Add(last);
        lists.animationPlayListDatas.Add(list);
        root.lists = lists;
        // The last rect has no place or size of its own; it is there to carry the list controller
        // in the scene.
        return Section(
            "WordCard",
            "テキスト・アニメーション",
            wipe,
            line.With(lastText),
            marker,
            Ui.Rect("Lists").With(lists)
        );
    }
}
