/*
 * Fills in the end screen's texts and colours, then waits for a touch and reports it through
 * onFinish. The state is also the latch: touches are read only in SHOW_TEXT, and OnFinish returns
 * at once in FADE_OUT.
 */
namespace VRMorvane.VR;

/// <summary>The viewer's end screen: a touch anywhere finishes, once.</summary>
public sealed class VREnd : Component
{
    public enum STATE
    {
        SHOW_TEXT = 0,
        FADE_OUT = 1,
        FINISH = 2,
    }

    public required Color[] morvaneColors { get; init; }
    public required Label chapter { get; init; }
    public required Label title { get; init; }
    public required Label[] coloredTexts { get; init; }
    public required Graphic[] coloredImages { get; init; }

    [NotCopied]
    private STATE state;

    [NotCopied]
    private Action? onFinish;

    public STATE State => state;

    public void Setup(int morvaneID, string chapterStr, string titleStr, Action onFinish)
    {
        this.onFinish = onFinish;
        chapter.Text = chapterStr;
        title.Text = titleStr;
        // IDs count from 1 and are held within the array, which must not be empty.
        var colour = morvaneColors[Math.Clamp(morvaneID - 1, 0, morvaneColors.Length - 1)];
        foreach (var label in coloredTexts)
            label.Color = colour;
        foreach (var image in coloredImages)
            image.Color = colour;
    }

    protected override void OnStarted() => state = STATE.SHOW_TEXT;

    protected override void OnUpdate()
    {
        // Asks whether there is a touch, not whether one has just begun.
        if (state == STATE.SHOW_TEXT && Input.Touches.Count > 0)
            OnFinish();
    }

    public void OnFinish()
    {
        if (state == STATE.FADE_OUT)
            return;
        // Changes state before the callback, so a call back into OnFinish from there does nothing.
        state = STATE.FADE_OUT;
        onFinish?.Invoke();
    }
}
