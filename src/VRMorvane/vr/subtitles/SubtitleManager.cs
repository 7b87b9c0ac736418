namespace VRMorvane.VR;

/// <summary>
/// A subtitle label that reveals a new line from the left and wipes a cleared one out to the right, each in half a
/// second at the default speed. A cleared line stays in the label, fully shown, while it wipes out.
/// </summary>
public sealed class SubtitleManager : Component
{
    public required Label text { get; init; }
    public required UI_RichTextFadeLR fader { get; init; }

    public float fadeSpeed { get; set; } = 2;

    [NotCopied]
    private float fadeRate = -1;

    [NotCopied]
    private string? lastText;

    public float FadeRate => fadeRate;

    /// <summary>What the label is meant to say now, empty while it wipes a line out.</summary>
    public string? LastText => lastText;

    public void SetText(string str)
    {
        if (str == lastText)
            return;
        lastText = str;
        if (str.Length > 0)
        {
            fadeRate = -1;
            text.Text = str;
            SetFade(-1, true);
        }
        else
        {
            fadeRate = 0;
            SetFade(0, true);
        }
    }

    protected override void OnStarted()
    {
        if (lastText is null)
            text.Text = "";
    }

    protected override void OnUpdate()
    {
        if (!string.IsNullOrEmpty(lastText) && fadeRate < 0)
        {
            fadeRate = Math.Min(fadeRate + Clock.DeltaTime * fadeSpeed, 0);
            SetFade(fadeRate, false);
        }
        else if (string.IsNullOrEmpty(lastText) && fadeRate < 1)
        {
            fadeRate = Math.Min(fadeRate + Clock.DeltaTime * fadeSpeed, 1);
            SetFade(fadeRate, false);
        }
    }

    private void SetFade(float value, bool force) => fader.ChangeFade(value, force);
}
