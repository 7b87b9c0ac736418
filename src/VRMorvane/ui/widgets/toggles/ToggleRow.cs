namespace VRMorvane.UI;

/// <summary>
/// A row of elements cloned from one hidden template, placed beside it under its parent. The row destroys its
/// elements when it is destroyed.
/// </summary>
public abstract class ToggleRow<TElement> : Component
    where TElement : Component
{
    public ToggleGroupEvent? toggleEvent;
    public TElement? toggleOriginal;

    [NotCopied]
    public List<TElement> list = [];

    [NotCopied]
    public Canvas? canvas;

    public void AddListener(Action<int> action) => toggleEvent?.selEvent.AddListener(action);

    public void SetOn(int sel, bool invoke) => toggleEvent?.SetOn(sel, invoke);

    protected override void OnCreated()
    {
        toggleEvent ??= Object.Get<ToggleGroupEvent>();
        canvas = Object.Get<Canvas>();
        toggleOriginal?.Object.Active = false;
    }

    protected override void OnDestroyed() => RemoveElements();

    protected TElement AddElement()
    {
        var template = toggleOriginal ?? throw new InvalidOperationException($"\"{Object.Name}\" has no template.");
        var element = template.Instantiate(template.Transform.Parent);
        element.Object.Active = true;
        list.Add(element);
        return element;
    }

    protected void RemoveElements()
    {
        foreach (var element in list)
        {
            if (element.IsAlive())
                element.Object.Destroy();
        }
        list.Clear();
    }
}
