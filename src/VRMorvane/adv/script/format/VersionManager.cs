namespace VRMorvane.Adv;

/// <summary>The version of the last script or macro file read. Nothing in the player depends on it.</summary>
public static class VersionManager
{
    public const string VersionCell = "TSV_ver";

    public static Version Current { get; private set; } = new(0, 0, 0);

    public static bool VersionExists(string cell) => cell == VersionCell;

    /// <summary>Two to four dot-separated numbers; anything else reads as 0.0.0.</summary>
    public static void Init(string version) =>
        Current = System.Version.TryParse(version.Trim(), out var parsed) ? parsed : new Version(0, 0, 0);

    /// <summary>Takes a first line of the form "TSV_ver" TAB version off the lines, recording the version.</summary>
    public static void TakeVersionLine(List<string> lines)
    {
        if (lines.Count == 0)
            return;
        var cells = lines[0].Split(AdvText.Tab);
        if (cells.Length < 2 || !VersionExists(cells[0]))
            return;
        Init(cells[1]);
        lines.RemoveAt(0);
    }
}
