namespace VRMorvane.UI;

/// <summary>A row of picture buttons with no selection state: a tap on button i calls the one action with i.</summary>
public sealed class ScrollViewButtonImages : ToggleRow<ButtonImageSet>
{
    [NotCopied]
    private Action<int>? _action;

    public new void AddListener(Action<int> action) => _action = action;

    public new void SetOn(int sel, bool invoke)
    {
        if (invoke)
            _action?.Invoke(sel);
    }

    public void SetToggles(Sprite?[]? sprites)
    {
        RemoveElements();
        if (sprites is not { Length: > 0 })
            return;
        for (var i = 0; i < sprites.Length; i++)
        {
            var element = AddElement();
            element.SetImage(sprites[i]);
            var index = i;
            element.button?.OnClick.AddListener(() => _action?.Invoke(index));
        }
    }
}
