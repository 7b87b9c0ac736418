/*
 * Derives what is visible from two flags, isTab and isDisplay, so that at most one of the button
 * and the picture shows, and neither while isDisplay is false.
 */
namespace VRMorvane.UI;

/// <summary>One tab of a tab-button group: a button while not pressed, a picture while pressed.</summary>
public sealed class TabButtonBaseData(
    int buttonId,
    Button? btn,
    SceneObject? ImgSelected,
    Action<int, SceneObject?>? tabEvent,
    SceneObject? gameObj
)
{
    public Button? btn = btn;
    public SceneObject? ImgSelected = ImgSelected;
    public bool isDisplay = true;
    public bool isTab;
    public SceneObject? gameObj = gameObj;
    public Action<int, SceneObject?>? tabEvent = tabEvent;
    public int buttonId = buttonId;

    public void Tab(bool isTab)
    {
        this.isTab = isTab;
        btn?.Object.Active = !isTab && isDisplay;
        ImgSelected?.Active = isTab && isDisplay;
    }

    /// <summary>
    /// Tab runs again with the stored state, so a tab hidden while pressed comes back pressed.
    /// </summary>
    public void SetDisplay(bool display)
    {
        isDisplay = display;
        Tab(isTab);
    }

    public Button? GetButton() => btn;

    public void RunEvent() => tabEvent?.Invoke(buttonId, gameObj);
}
