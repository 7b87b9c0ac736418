namespace VRMorvane;

/// <summary>
/// Wipes its label in and out from left to right, by the value of <see cref="Fade"/> (see <see cref="TextWipe"/>).
/// While <see cref="IsShow"/> is false the whole text is transparent. It follows the label's own rebuilds.
/// </summary>
public sealed class UI_TextFadeLR : Component
{
    public bool IsShow;

    [NotCopied]
    private Label? _text;

    [NotCopied]
    private TextLayout? _applied;

    [NotCopied]
    private (float Fade, bool Show) _appliedState;

    public float fade;

    public float Fade
    {
        get => fade;
        set => ChangeFade(value);
    }

    public Label? text => _text ??= Object.Get<Label>();

    public void ChangeFade(float val)
    {
        if (val == fade)
            return;
        fade = val;
        Refresh();
    }

    protected override void OnEnabled() => Refresh();

    // The label lays itself out again when its text or size changes; the wipe is put back on the new characters.
    protected override void OnLateUpdate() => Refresh();

    private void Refresh()
    {
        if (text is not { } label)
            return;
        var layout = label.Layout;
        if (layout == _applied && _appliedState == (fade, IsShow))
            return;
        (_applied, _appliedState) = (layout, (fade, IsShow));
        TextWipe.Apply(label, IsShow ? fade : -1);
    }
}
