/*
 * Shows a loading percentage as the width of a bar and as text.
 */
using System.Globalization;

namespace VRMorvane.VR;

/// <summary>The loading bar and its percentage, "00.0%".</summary>
public sealed class VRLoadProgressUI : Component
{
    public required RectTransform gage { get; init; }
    public required Label percentText { get; init; }
    public float gageWidth { get; init; } = 1000;

    protected override void OnCreated() => Progress(0);

    /// <summary>
    /// Takes 0 to 100, not 0 to 1: 42.5 makes a bar of 1000 units 425 wide, and 5 reads "05.0%".
    /// </summary>
    public void Progress(float percent)
    {
        gage.SizeDelta = gage.SizeDelta with { X = gageWidth * percent * 0.01f };
        percentText.Text = percent.ToString("00.0", CultureInfo.InvariantCulture) + "%";
    }
}
