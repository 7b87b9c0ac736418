/*
 * Builds the object tree of the chapter list and wires it to a PanelMainStory. Ribbon, carousel,
 * dots and scroll list are stacked downwards from Top, each offset derived from the one above. The
 * slide and fade controllers are made next and gathered into named play lists, which
 * PanelMainStory starts by its own constants. The panel component is added last, since it takes
 * references to the parts built before it.
 */
using VRMorvane.Startup;
using VRMorvane.UI;
using VRMorvane.UIAnimation;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// The story list: the chapter's title on a ribbon, its photo between the neighbours' peeking in at the sides with an
/// arrow over each, a dot per chapter, and the chapter's episodes in a list to the bottom of the screen.
/// </summary>
public static class PanelMainStoryLayout
{
    /// <summary>
    /// With Top at 216 the ribbon ends at 320, the carousel runs from 352 to 872, the dots from 912
    /// to 940, and the list starts at 984. Changing Top or PhotoHeight moves what lies below along
    /// with it.
    /// </summary>
    public const float Top = 216;
    private const float PhotoWidth = 800;
    private const float PhotoHeight = 520;
    /// <summary>
    /// Distance of a side photo from the middle. At 0.78 a photo is 624 wide, so its near edge lies
    /// at 720 - 312 = 408, just outside the middle photo's edge at 400; the three photos don't
    /// overlap at rest.
    /// </summary>
    private const float Side = 720;
    private const float SideScale = 0.78f;
    private const float CarouselTop = Top + 136;
    private const float ListTop = CarouselTop + PhotoHeight + 112;

    public static SceneObject Build()
    {
        var title = Kit.Text("ChapterTitle", "", Theme.Text.Title, Theme.Colors.Rose, bold: true, TextAlignment.Center)
            .Fill()
            .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle);
        var ribbon = Ui.Rect("ChapterRibbon")
            .Band(Top, 104)
            .Children(
                Ui.Rect("Ribbon")
                    .At(new Vector2(0.5f), new Vector2(560, 104))
                    .With(
                        new RoundedBox
                        {
                            CornerRadius = 52,
                            Color = Theme.Colors.Card,
                            OutlineColor = Theme.Colors.RoseLight,
                            OutlineWidth = 4,
                            ShadowColor = Theme.Colors.CardShadow,
                            ShadowBlur = 20,
                        }
                    )
                    .Children(title)
            );

        var prv = Photo("ChapterPrv", out var prvImage, -Side, SideScale);
        var nxt = Photo("ChapterNxt", out var nxtImage, Side, SideScale);
        // Starts in the middle at full size but inactive; SetStoryList_Chapter_SprChg turns it on
        // at the first chapter change.
        var dmy = Photo("ChapterDmy", out var dmyImage, 0, 1).Inactive();
        var now = Photo("ChapterNow", out var nowImage, 0, 1);
        var prvButton = StoryKit.RoundButton("ChapterPrvButton", IconShape.Back, 112);
        prvButton.At(new Vector2(0.5f), new Vector2(112, 112), new Vector2(-PhotoWidth / 2 + 8, 0));
        // Reuses the Back icon with 180 to point the other way. Both arrows sit 8 inside the edges
        // of the middle photo, at -392 and 392.
        var nxtButton = StoryKit.RoundButton("ChapterNxtButton", IconShape.Back, 112, 180);
        nxtButton.At(new Vector2(0.5f), new Vector2(112, 112), new Vector2(PhotoWidth / 2 - 8, 0));
        // Order matters here: the middle photo comes after the extra one, so it covers it once
        // both rest in the same place, and the arrows come last to stay above the photos.
        var carousel = Ui.Rect("Carousel")
            .Band(CarouselTop, PhotoHeight)
            .Children(prv, nxt, dmy, now, prvButton, nxtButton);

        // Serves as the first chapter's dot and as the template for the others. Its preferred size
        // is copied with it, and the layout group below spaces and centres however many there are.
        var dot = Ui.Rect("ChapterDot")
            .With(
                new Image
                {
                    Sprite = StoryPictures.Load(StoryPictures.Dot),
                    Color = PanelMainStory.DotOn,
                    RaycastTarget = false,
                }
            )
            .With(new LayoutElement { PreferredWidth = 28, PreferredHeight = 28 });
        var dots = Ui.Rect("ChapterDots")
            .Band(CarouselTop + PhotoHeight + 40, 28)
            .With(
                new HorizontalLayoutGroup
                {
                    Spacing = 24,
                    ChildAlignment = Alignment.MiddleCenter,
                    ControlChildWidth = true,
                    ControlChildHeight = true,
                    ExpandChildWidth = false,
                    ExpandChildHeight = false,
                }
            )
            .Children(dot);

        var scroll = StoryKit.ScrollList("StoryScroll", StoryListItemLayout.Width, ListTop, out var scrollList);
        // The row template hangs under the panel's root, outside the scroll content, so clearing
        // the list's rows does not take it away.
        var template = StoryListItemLayout.Build();

        // Created empty so it can be attached to the root now; its play lists are added further
        // down, when the slide controllers they refer to exist.
        var lists = new AnimationPlayListController();
        var root = Ui.Rect("PanelMainStory")
            .Fill()
            .With(new CanvasGroup { Alpha = 0 })
            .With(TitleMotion.FadeInOut(0.35f, 0.25f), out var fade)
            .With(lists)
            .Children(ribbon, carousel, dots, scroll, template);
        // Each entry gives start and end x, start and end scale, and duration. ToLeft goes from 0
        // to -720 while shrinking from 1 to 0.78, ending exactly where the left photo sits; Rest
        // takes no time and puts the photo back in the middle at full size.
        var nowSlide = Slides(
            now,
            [
                ("ToLeft", 0, -Side, 1, SideScale, StoryMotion.SlideSeconds),
                ("ToRight", 0, Side, 1, SideScale, StoryMotion.SlideSeconds),
                ("Rest", 0, 0, 1, 1, 0),
            ]
        );
        // Mirrors the middle photo's slides: the extra photo starts at a side photo's place and
        // size and grows into the middle over the same time.
        var dmySlide = Slides(
            dmy,
            [
                ("FromRight", Side, 0, SideScale, 1, StoryMotion.SlideSeconds),
                ("FromLeft", -Side, 0, SideScale, 1, StoryMotion.SlideSeconds),
            ]
        );
        lists.animationPlayListDatas.AddRange([
            List(PanelMainStory.InAnim, TitleMotion.Step(("In", fade))),
            List(PanelMainStory.OutAnim, TitleMotion.Step(("Out", fade))),
            List(PanelMainStory.NxtChange, TitleMotion.Step(("ToLeft", nowSlide), ("FromRight", dmySlide))),
            List(PanelMainStory.PrvChange, TitleMotion.Step(("ToRight", nowSlide), ("FromLeft", dmySlide))),
            List(PanelMainStory.EndChange, TitleMotion.Step(("Rest", nowSlide))),
        ]);
        return root.With(
            new PanelMainStory
            {
                m_ScrollViewCtrl = scrollList,
                m_ListItemPrfb = template,
                m_ChapterTitle = title.Require<Label>(),
                m_ChapterDot = dot.Require<Image>(),
                m_ChapterImg_Prv = prvImage,
                m_ChapterImg_Now = nowImage,
                m_ChapterImg_Nxt = nxtImage,
                m_ChapterImg_Dmy = dmyImage,
                m_ChapterButton_Prv = [prvButton.Require<Button>()],
                m_ChapterButton_Nxt = [nxtButton.Require<Button>()],
                m_ChapterSprTBL =
                [
                    .. StoryPictures.ChapterPhotos.Select(static name => (name, StoryPictures.Load(name))),
                ],
                _animListCtrl = lists,
                m_canvasG = root.Require<CanvasGroup>(),
            }
        );
    }

    private static SceneObject Photo(string name, out Image image, float x, float scale)
    {
        var photo = StoryKit.RoundPicture(name, Theme.Radius.Card, out image);
        photo.At(new Vector2(0.5f), new Vector2(PhotoWidth, PhotoHeight), new Vector2(x, 0));
        photo.Transform.LocalScale = new Vector3(scale, scale, 1);
        return photo;
    }

    /// <summary>
    /// Turns each entry into a sequence that pairs a horizontal move with a scale change of the
    /// same length, and attaches the controller holding them to the target.
    /// </summary>
    private static AnimationControllerByField Slides(
        SceneObject target,
        IEnumerable<(string Name, float From, float To, float FromScale, float ToScale, float Seconds)> slides
    )
    {
        var controller = new AnimationControllerByField
        {
            animationSequenceDataList =
            [
                .. slides.Select(static slide =>
                    TitleMotion.Sequence(
                        slide.Name,
                        0,
                        StoryMotion.Move(new Vector2(slide.From, 0), new Vector2(slide.To, 0), slide.Seconds),
                        StoryMotion.Scale(slide.FromScale, slide.ToScale, slide.Seconds)
                    )
                ),
            ],
        };
        target.With(controller);
        return controller;
    }

    private static AnimationPlayListData List(string name, AnimationPlayData step) =>
        new() { name = name, animationPlayDatas = [step] };
}
