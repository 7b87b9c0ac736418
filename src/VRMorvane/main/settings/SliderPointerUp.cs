namespace VRMorvane.Scenes.Main.Option;

/// <summary>A slider that reports its moves, and the value it holds when the finger leaves it.</summary>
public sealed class SliderPointerUp : Component, IPointerUpHandler
{
    [field: NotCopied]
    public Slider? slider { get; private set; }

    [field: NotCopied]
    public event Action<float>? ChangeValueAction;

    [field: NotCopied]
    public event Action<float>? PointerUpAction;

    public float GetValue() => FindSlider().Value;

    /// <summary>Sets the value before listening, so the first value runs no action.</summary>
    public void SetDefaultValue(float value)
    {
        var found = FindSlider();
        found.Value = value;
        found.OnValueChanged.AddListener(OnChangeValueSlider);
    }

    public void OnChangeValueSlider(float value) => ChangeValueAction?.Invoke(value);

    public void OnPointerUp(PointerEvent pointer) => PointerUpAction?.Invoke(GetValue());

    protected override void OnCreated() => FindSlider();

    private Slider FindSlider() =>
        slider ??=
            Object.Get<Slider>() ?? throw new InvalidOperationException($"\"{Object.Name}\" has no slider to report.");
}
