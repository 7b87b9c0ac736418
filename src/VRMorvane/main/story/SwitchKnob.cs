namespace VRMorvane.Scenes.MultiMain;

/// <summary>Keeps a switch's knob at the end of its track that the toggle's state names, however it was set.</summary>
public sealed class SwitchKnob : Component
{
    public required Toggle Toggle { get; init; }
    public required RectTransform Knob { get; init; }
    public float Inset { get; init; } = 6;

    protected override void OnUpdate()
    {
        var side = Toggle.IsOn ? 1f : 0f;
        if (Knob.AnchorMin.X == side && Knob.AnchorMax.X == side)
            return;
        Knob.Anchor = new Vector2(side, 0.5f);
        Knob.Pivot = new Vector2(side, 0.5f);
        Knob.AnchoredPosition = new Vector2(side > 0 ? -Inset : Inset, 0);
    }
}
