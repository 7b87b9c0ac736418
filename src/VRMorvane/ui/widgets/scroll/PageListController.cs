/*
 * Hands the settings to the scroll rect once, on start, and ties the page dots to it. The order in
 * InitPageList matters: the list is filled first, because its item count decides how many dots are
 * made, and only then are the dots passed to it. With no scroll rect nothing is set up.
 */
namespace VRMorvane.UI;

/// <summary>Sets a paged list up from its settings when the scene starts: a carousel declared in a layout.</summary>
public sealed class PageListController : Component
{
    public MultifunctionalScrollRect? scrollRect;
    public UIPageController? uiPageController;
    public bool isVertical;
    public int DisplayItemNumber = 1;
    public AnchorType anchorType;
    public bool isLoop;
    public bool isPage;
    public bool isShowUIPage;
    public bool isPageAutoMove;
    public List<SceneObject> items = [];
    public List<ScrollItemRangeData> rangeDatas = [];

    public void InitPageList()
    {
        if (scrollRect is null)
            return;
        scrollRect.InitScrollView(items, isVertical, isLoop, isPage, DisplayItemNumber, anchorType);
        // With no page controller the list is still set up, just without dots.
        uiPageController?.init(scrollRect.GetItemNum());
        scrollRect.SetUIPageController(uiPageController);
        uiPageController?.Object.Active = isShowUIPage;
        scrollRect.SetItemAutoMove(isPageAutoMove);
        scrollRect.SetRangeData(rangeDatas);
    }

    protected override void OnStarted() => InitPageList();
}
