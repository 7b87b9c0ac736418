using VRMorvane.Core;

namespace VRMorvane.UI;

/// <summary>
/// Reports, once a frame, which of its toggles is on: the index of the first one that is, or -1. Several changes in
/// one frame make one report; changes made with reporting switched off make none.
/// </summary>
public sealed class ToggleGroupEvent : Component
{
    public Signal<int> selEvent = new();
    public Toggle[] toggles = [];
    public bool isChange;
    public bool invoke = true;

    [NotCopied]
    public UIAudioManager? audioManager;

    public Toggle[] Toggles => toggles;

    public void SetToggles(Toggle[] toggles)
    {
        this.toggles = toggles;
        Listen(toggles);
    }

    public void SetOn(int id, bool invoke)
    {
        this.invoke = invoke;
        if (id >= 0 && id < toggles.Length)
            toggles[id].IsOn = true;
        else
        {
            foreach (var toggle in toggles)
                toggle.IsOn = false;
        }
        this.invoke = true;
    }

    public void DestroyToggles()
    {
        foreach (var toggle in toggles)
            toggle.Object.Destroy();
    }

    protected override void OnStarted()
    {
        Listen(toggles);
        audioManager = UiManagers.Find<UIAudioManager>();
    }

    protected override void OnUpdate()
    {
        if (!isChange)
            return;
        var selected = Array.FindIndex(toggles, static toggle => toggle.IsOn);
        isChange = false;
        selEvent.Invoke(selected);
    }

    private void Listen(Toggle[] toggles)
    {
        foreach (var toggle in toggles)
        {
            // A toggle heard twice still marks one change.
            toggle.OnValueChanged.RemoveListener(OnChanged);
            toggle.OnValueChanged.AddListener(OnChanged);
        }
    }

    private void OnChanged(bool _)
    {
        if (invoke)
            isChange = true;
    }
}
