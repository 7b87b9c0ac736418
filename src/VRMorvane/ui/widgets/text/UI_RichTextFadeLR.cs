namespace VRMorvane;

/// <summary>
/// Wipes a rich-text label in and out from left to right, changing only its characters' colours, so a wipe driven
/// every frame never lays the text out again. It re-colours only when told to: after a new text, its owner calls
/// <see cref="ChangeFade"/> with force.
/// </summary>
public sealed class UI_RichTextFadeLR : Component
{
    public const float HIDE_FADE = -1;

    public bool IsShow;
    public float fade;

    [NotCopied]
    private Label? _text;

    public float Fade
    {
        get => fade;
        set => ChangeFade(value, false);
    }

    public Label? text => _text ??= Object.Get<Label>();

    public void ChangeFade(float val, bool force)
    {
        if (val == fade && !force)
            return;
        fade = val;
        Recolour();
    }

    public void ChangeShow(bool isShow)
    {
        IsShow = isShow;
        Recolour();
    }

    private void Recolour()
    {
        if (text is { } label && IsRunning)
            TextWipe.Apply(label, IsShow ? fade : HIDE_FADE);
    }
}
