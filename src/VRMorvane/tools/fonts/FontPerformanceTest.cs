using System.Globalization;
using System.Text;

namespace VRMorvane.Tools.Fonts;

/// <summary>
/// The font meter: groups of text labels, a choice of the variant shown, of how many groups show and of the text's
/// length, and a box that keeps moving so that every frame redraws; it shows the frame rate and, on request, the GPU's
/// frame times.
/// </summary>
public sealed class FontPerformanceTest : Component
{
    public const float Step = 10;
    public const float Bottom = -960;
    public const float Top = 820;
    public const int GpuTimings = 10;

    public Label? FPSText;
    public List<FontPerformanceTextGroupController> TextObjs = [];
    public TextField? DisplayNumInputField;
    public TextField? StringNumInputField;
    public RectTransform? box;
    public Label? GPUText;
    public bool isCheckGPU;
    public int frameCount;
    public float prevTime;
    public float fps;
    public bool isMoveDown = true;

    private readonly FrameTiming[] _timings = new FrameTiming[GpuTimings];

    public void TextChangeEvent(int no)
    {
        foreach (var group in TextObjs)
            group.TextChangeEvent(no);
    }

    /// <summary>Shows as many groups as typed, at most all of them; a larger number is corrected in the field.</summary>
    public void DisplayUpdate()
    {
        var n = int.Parse(DisplayNumInputField?.Text ?? "", CultureInfo.InvariantCulture);
        foreach (var group in TextObjs)
            group.Object.Active = false;
        if (n > TextObjs.Count)
        {
            n = TextObjs.Count;
            DisplayNumInputField?.Text = n.ToString(CultureInfo.InvariantCulture);
        }
        for (var i = 0; i < n; i++)
            TextObjs[i].Object.Active = true;
    }

    /// <summary>Gives every label a text of as many letters N as typed.</summary>
    public void StringUpdate()
    {
        var n = int.Parse(StringNumInputField?.Text ?? "", CultureInfo.InvariantCulture);
        var text = n > 0 ? new string('N', n) : "";
        foreach (var group in TextObjs)
            group.StringUpdate(text);
    }

    public void switchCheckGPU() => isCheckGPU = !isCheckGPU;

    protected override void OnStarted()
    {
        prevTime = (float)Clock.RealTime;
        TextChangeEvent(0);
    }

    protected override void OnUpdate()
    {
        frameCount++;
        var now = (float)Clock.RealTime;
        if (now - prevTime >= 0.5f)
        {
            fps = frameCount / (now - prevTime);
            FPSText?.Text = "FPS:\n" + fps.ToString("0.0", CultureInfo.InvariantCulture);
            frameCount = 0;
            prevTime = now;
        }
        UpdateGpuText();
        MoveBox();
    }

    private void UpdateGpuText()
    {
        if (GPUText is null)
            return;
        if (!isCheckGPU)
        {
            GPUText.Text = "";
            return;
        }
        var timings = FrameTimings.Current;
        timings.Capture();
        var count = timings.GetLatest(_timings);
        var text = new StringBuilder();
        for (var i = 0; i < count; i++)
            text.Append(CultureInfo.InvariantCulture, $"GPU[{i}]:{_timings[i].GpuFrameTime:F4}\n");
        GPUText.Text = text.ToString();
    }

    private void MoveBox()
    {
        if (box is null)
            return;
        var position = box.LocalPosition;
        var y = position.Y + (isMoveDown ? -Step : Step);
        if (isMoveDown && y <= Bottom)
            isMoveDown = false;
        else if (!isMoveDown && y >= Top)
            isMoveDown = true;
        box.LocalPosition = position with { Y = y };
    }
}
