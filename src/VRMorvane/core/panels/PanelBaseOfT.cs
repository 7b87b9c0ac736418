namespace VRMorvane.Core;

/// <summary>A panel bound to a model record of its own type.</summary>
public abstract class PanelBase<T> : PanelBase
    where T : PanelBaseModel
{
    protected T? model;

    public virtual void Bind(T data) => model = data;
}
