using System.Collections;
using VRMorvane.UI;

namespace VRMorvane.Tutorial;

/// <summary>
/// The window that shows a tutorial's pages: a picture fitted to an 804 by 1279 box, a title, arrows, a row of page
/// dots, and next and close buttons. A page change fades the picture out and the next one in. Its buttons are bound
/// when it is created, before its first page is shown; its pictures are given back once it has closed.
/// </summary>
public sealed class TutorialWindow : Component
{
    public const float contentsWidth = 804;
    public const float contentsHeight = 1279;

    [NotCopied]
    private PageInfo[]? pageInfos;

    private int currentPageNum;

    [NotCopied]
    private readonly List<Graphic> pageDotInstances = [];

    public PopUpDialogInOutCtr? m_InOutCtr { get; init; }
    public Label? titleText { get; init; }
    public Image? contentsImage { get; init; }
    public float imageFadeSeconds { get; init; } = 0.5f;
    public Button? rightArrorButton { get; init; }
    public Button? leftArrorButton { get; init; }
    public Button? closeButton { get; init; }
    public Button? nextButton { get; init; }
    public Graphic? pageDotOrigin { get; init; }
    public Transform? pageDotParent { get; init; }
    public Color defaultColor { get; init; } = new(0.647f, 0.651f, 0.965f, 1);

    /// <summary>The dot colour of the page on show.</summary>
    public Color currentColor { get; init; } = Color.White;

    public enum ArrorButtonType
    {
        Left = -1,
        Right = 1,
    }

    public int CurrentPageNum => currentPageNum;

    public IReadOnlyList<Graphic> PageDots => pageDotInstances;

    public void Open(PageInfo[] pageInfos)
    {
        this.pageInfos = pageInfos;
        var several = pageInfos.Length > 1;
        if (several)
            MultipleSetup(pageInfos.Length);
        rightArrorButton?.Object.Active = several;
        leftArrorButton?.Object.Active = several;
        pageDotParent?.Object.Active = several;
        Object.Active = true;
        PageUpdate(0, 0);
        m_InOutCtr?.StartIN(null);
    }

    public void Close()
    {
        var closing = pageInfos;
        m_InOutCtr?.StartOUT(() => Closed(closing));
        pageInfos = null;
        currentPageNum = 0;
        foreach (var dot in pageDotInstances)
            dot.Color = defaultColor;
        if (m_InOutCtr is null)
            Closed(closing);
    }

    public void PageUpdate(int currentPage, int nextPage)
    {
        if (pageInfos is not { Length: > 0 } pages || nextPage < 0 || nextPage >= pages.Length)
            return;
        if (pages.Length < 2)
            SetImage(pages[nextPage].Sprite);
        else
        {
            var last = nextPage == pages.Length - 1;
            rightArrorButton?.Object.Active = !last;
            nextButton?.Object.Active = !last;
            leftArrorButton?.Object.Active = nextPage != 0;
            closeButton?.Object.Active = last;
            SetPageDotColor(currentPage, defaultColor);
            currentPageNum = nextPage;
            SetPageDotColor(nextPage, currentColor);
            StartRoutine(ChangePage(pages[nextPage].Sprite));
        }
        SetTitleText(pages[nextPage].PageTitleText);
    }

    /// <summary>Makes as many dots as pages, from the first dot's template; a surplus goes from the end.</summary>
    public void MultipleSetup(int pageMaxNum)
    {
        if (pageDotOrigin is null || pageDotParent is null)
            return;
        while (pageDotInstances.Count < pageMaxNum)
        {
            var dot = pageDotOrigin.Instantiate(pageDotParent);
            dot.Object.Active = true;
            pageDotInstances.Add(dot);
        }
        while (pageDotInstances.Count > pageMaxNum)
        {
            pageDotInstances[^1].Object.DestroyNow();
            pageDotInstances.RemoveAt(pageDotInstances.Count - 1);
        }
    }

    public void OnClickArrorButton(ArrorButtonType arrorType) =>
        PageUpdate(currentPageNum, currentPageNum + (int)arrorType);

    public void SetPageDotColor(int targetIndex, Color color)
    {
        if (pageDotParent is not { Object.ActiveInHierarchy: true })
            return;
        if (targetIndex >= 0 && targetIndex < pageDotInstances.Count)
            pageDotInstances[targetIndex].Color = color;
    }

    public void SetTitleText(string? text)
    {
        if (!string.IsNullOrEmpty(text))
            titleText?.Text = text;
    }

    /// <summary>Fits the picture to the box, keeping its proportions, scaled up or down.</summary>
    public void SetImage(Sprite? sprite)
    {
        if (contentsImage is null)
            return;
        contentsImage.Sprite = sprite;
        if (sprite is null)
            return;
        var size = sprite.Size;
        var scale = MathF.Min(contentsWidth / size.X, contentsHeight / size.Y);
        contentsImage.Rect.SizeDelta = size * scale;
    }

    public IEnumerator ChangePage(Sprite? changeSprite)
    {
        yield return ImageAlphaAnimation(imageFadeSeconds, 1, 0);
        SetImage(changeSprite);
        yield return ImageAlphaAnimation(imageFadeSeconds, 0, 1);
    }

    /// <summary>Ends at full strength, whatever <paramref name="endAlpha"/> is.</summary>
    public IEnumerator ImageAlphaAnimation(float fadeTime, float startAlpha, float endAlpha)
    {
        if (contentsImage is null)
            yield break;
        var timer = 0f;
        while (timer <= fadeTime)
        {
            var alpha = startAlpha + (endAlpha - startAlpha) * (fadeTime > 0 ? timer / fadeTime : 1);
            contentsImage.Color = contentsImage.Color with { A = alpha };
            timer += Clock.DeltaTime;
            yield return null;
        }
        contentsImage.Color = Color.White;
    }

    protected override void OnCreated()
    {
        closeButton?.OnClick.AddListener(Close);
        nextButton?.OnClick.AddListener(Next);
        rightArrorButton?.OnClick.AddListener(Next);
        leftArrorButton?.OnClick.AddListener(Previous);
        nextButton?.Object.Active = false;
        pageDotOrigin?.Object.Active = false;
    }

    private void Next() => PageUpdate(currentPageNum, currentPageNum + 1);

    private void Previous() => PageUpdate(currentPageNum, currentPageNum - 1);

    /// <summary>Once the window is out of sight; a window opened again meanwhile keeps what it shows.</summary>
    private void Closed(PageInfo[]? closed)
    {
        if (pageInfos is null)
            Object.Active = false;
        if (closed is not null && closed != pageInfos)
        {
            // The picture still set is one of these: once its texture is given back it must not be drawn again,
            // as the next opening's first fade would.
            if (contentsImage is not null && closed.Any(page => page.Sprite == contentsImage.Sprite))
                contentsImage.Sprite = null;
            foreach (var page in closed)
                page.ReleaseSprite();
        }
    }
}
