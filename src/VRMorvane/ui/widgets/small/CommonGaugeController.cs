namespace VRMorvane.UI;

/// <summary>A gauge whose mask shows the bar as wide as a share of its background. The share is not held to 0..1.</summary>
public sealed class CommonGaugeController : Component
{
    public RectTransform? gaugeBg;
    public RectTransform? gaugeMask;
    public RectTransform? gaugeBar;
    public float value = 1;

    public void SetValue(float val)
    {
        if (gaugeBg is null || gaugeMask is null)
            return;
        gaugeMask.SetSize(new Vector2(gaugeBg.Size.X * val, gaugeBg.Size.Y));
    }

    protected override void OnStarted()
    {
        if (gaugeBg is not null)
        {
            gaugeMask?.SetSize(gaugeBg.Size);
            gaugeBar?.SetSize(gaugeBg.Size);
        }
        SetValue(value);
    }
}
