namespace VRMorvane.Tests.Program;

/// <summary>A test that needs a real X server of its own: skipped, saying why, where the tools are missing.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    private static readonly string[] Tools = ["Xvfb", "xdotool", "import"];

    public XvfbFactAttribute()
    {
        var missing = Tools.Where(tool => !OnPath(tool)).ToList();
        if (missing.Count > 0)
            Skip =
                $"Needs {string.Join(", ", missing)} (Debian: xvfb xdotool imagemagick; scripts/test installs them).";
    }

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, tool)));
}
