namespace VRMorvane.Scenes.Main.Portal.Option;

/// <summary>A toggle of the settings page and the value it stands for.</summary>
public class ToggleParameterBase<T>
    where T : struct, Enum
{
    public Toggle typeToggle = null!;
    public T selectType;

    public Toggle TypeToggle => typeToggle;
    public T SelectType => selectType;

    public virtual void OnToggleChangeEvent(T type, bool isOn, T currentType) { }
}
