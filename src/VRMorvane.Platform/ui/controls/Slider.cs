namespace VRMorvane.Platform;

/// <summary>
/// A value between two ends that a finger sets by pressing or dragging along the track, growing from left to right.
/// The fill rectangle is stretched to the value and the handle placed at it, both by their anchors on their parents,
/// which form the track.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    private float _min;
    private float _max = 1;
    private float _value;
    private bool _wholeNumbers;
    private RectTransform? _fill;
    private RectTransform? _handle;

    /// <summary>Raised with the new value, whether a finger or code changed it, and only when it changed.</summary>
    public Signal<float> OnValueChanged { get; } = new();

    public float MinValue
    {
        get => _min;
        set => Reshape(ref _min, value);
    }

    public float MaxValue
    {
        get => _max;
        set => Reshape(ref _max, value);
    }

    /// <summary>Rounds the value half to even.</summary>
    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            Set(_value, notify: true);
        }
    }

    public RectTransform? FillRect
    {
        get => _fill;
        set
        {
            _fill = value;
            ShowValue();
        }
    }

    public RectTransform? HandleRect
    {
        get => _handle;
        set
        {
            _handle = value;
            ShowValue();
        }
    }

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public float NormalizedValue
    {
        get => Maths.InverseLerp(_min, _max, _value);
        set => Value = float.Lerp(_min, _max, Maths.Clamp01(value));
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsInteractable)
            FollowPointer(pointer);
    }

    // A slider follows the finger at once rather than waiting for it to move far.
    public void OnInitializePotentialDrag(PointerEvent pointer) => pointer.UseDragThreshold = false;

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
            FollowPointer(pointer);
    }

    private void Reshape(ref float end, float value)
    {
        end = value;
        Set(_value, notify: true);
    }

    private void Set(float value, bool notify)
    {
        var low = Math.Min(_min, _max);
        var high = Math.Max(_min, _max);
        value = Math.Clamp(value, low, high);
        if (_wholeNumbers)
            value = Maths.RoundToInt(value);
        if (value == _value)
        {
            ShowValue();
            return;
        }
        _value = value;
        ShowValue();
        if (notify)
            OnValueChanged.Invoke(value);
    }

    private void FollowPointer(PointerEvent pointer)
    {
        var track = _fill?.ParentRect ?? _handle?.ParentRect ?? (Transform as RectTransform);
        if (track?.ScreenToLocal(pointer.Position) is not { } local)
            return;
        NormalizedValue = Maths.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, local.X);
    }

    private void ShowValue()
    {
        var t = NormalizedValue;
        if (_fill is not null)
            (_fill.AnchorMin, _fill.AnchorMax) = (_fill.AnchorMin with { X = 0 }, _fill.AnchorMax with { X = t });
        if (_handle is not null)
            (_handle.AnchorMin, _handle.AnchorMax) = (
                _handle.AnchorMin with
                {
                    X = t,
                },
                _handle.AnchorMax with
                {
                    X = t,
                }
            );
    }
}
