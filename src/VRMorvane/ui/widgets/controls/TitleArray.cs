namespace VRMorvane.UI;

/// <summary>One row of a radio grid: its titles, and a toggle template for each.</summary>
[Copied]
public sealed class TitleArray
{
    public string[] titles = [];
    public Toggle[] templates = [];
}
