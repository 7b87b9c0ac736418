namespace VRMorvane.UI;

/// <summary>An item of a paged list: its template number, or -1 for a spacer.</summary>
public class ScrollItemBase : Component
{
    public int itemId;

    /// <summary>Its own rectangle; null while the object has never been active.</summary>
    public RectTransform? RectTfm { get; private set; }

    public void SetItemId(int id) => itemId = id;

    public int GetItemId() => itemId;

    /// <summary>Fades the item by the scroll; by default the alpha of the image on its object.</summary>
    public virtual void UpdateItemAlpha(float alpha)
    {
        if (Object.Get<Image>() is { } image)
            image.Color = image.Color with { A = alpha };
    }

    protected override void OnCreated() => RectTfm = Transform as RectTransform;
}
