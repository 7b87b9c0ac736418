/*
 * Subscribes to each tab's button, and on a tap runs that tab's event and then redraws the whole
 * group through ChangePressedTab. Taps count only while isActive is true, but ChangePressedTab
 * called from code works regardless and runs no event. The subscriptions are held together so that
 * Release can drop them before a new Init or on destruction.
 */
namespace VRMorvane.UI;

/// <summary>A group of tab buttons of which one shows pressed; ids here are places in the array.</summary>
public sealed class TabButtonController : Component
{
    public TabButtonBaseData[] TabButtons = [];
    public bool isActive;

    [NotCopied]
    private CompositeDisposable _compositeDisposable = new();

    public void Init(int tappedbuttonId, TabButtonBaseData[]? buttonDatas)
    {
        if (buttonDatas is not { Length: > 0 })
            return;
        Release();
        TabButtons = buttonDatas;
        for (var k = 0; k < buttonDatas.Length; k++)
        {
            if (buttonDatas[k].btn is not { } button)
                continue;
            var index = k;
            button
                .OnClick.AsObservable()
                .Where(_ => isActive)
                .Subscribe(_ =>
                {
                    TabButtons[index].RunEvent();
                    ChangePressedTab(index);
                })
                .AddTo(_compositeDisposable);
        }
        ChangePressedTab(tappedbuttonId);
        isActive = true;
    }

    /// <summary>
    /// An id that matches no place, such as -1, leaves every tab unpressed.
    /// </summary>
    public void ChangePressedTab(int buttonId)
    {
        for (var i = 0; i < TabButtons.Length; i++)
            TabButtons[i].Tab(i == buttonId);
    }

    public void SetTabDisplay(int buttonId, bool display)
    {
        if (buttonId >= 0 && buttonId < TabButtons.Length)
            TabButtons[buttonId].SetDisplay(display);
    }

    public void SetActive(bool active) => isActive = active;

    public void Release()
    {
        _compositeDisposable.Dispose();
        // A disposed composite disposes whatever is added to it later, so the next Init needs a
        // new one.
        _compositeDisposable = new CompositeDisposable();
    }

    protected override void OnDestroyed() => Release();
}
