/*
 * Gathers the lines of a text under the header before them, in file order. Sections that repeat a
 * name stay separate entries, so VREpisodeParser decides whether a duplicate is a fault.
 */
namespace VRMorvane.VR;

/// <summary>A VR text cut into its "[name]" sections, blank lines and "#" comments left out.</summary>
internal sealed class VRTextSections
{
    public List<(VRTextLine Header, string Name, string Argument, List<VRTextLine> Lines)> All { get; } = [];

    public static VRTextSections Read(string text)
    {
        var sections = new VRTextSections();
        var lines = text.Replace("\r\n", "\n").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var raw = lines[i].Trim();
            if (raw.Length == 0 || raw.StartsWith('#'))
                continue;
            // Skipped lines still advance i, so the number matches the line in the file.
            var line = new VRTextLine(i + 1, VRTextLine.Split(raw));
            if (raw.StartsWith('['))
            {
                if (!raw.EndsWith(']'))
                    throw line.Fault($"見出しが閉じていません: {raw}");
                var inner = raw[1..^1].Trim();
                var space = inner.IndexOf(' ');
                // "[Step Intro A]" gives "Step" and "Intro A"; only the name is then lowercased,
                // so arguments keep their case.
                var (name, argument) = space < 0 ? (inner, "") : (inner[..space], inner[(space + 1)..].Trim());
                sections.All.Add((line, name.ToLowerInvariant(), argument, []));
                continue;
            }
            if (sections.All.Count == 0)
                throw line.Fault("見出しの前に行があります");
            sections.All[^1].Lines.Add(line);
        }
        return sections;
    }
}
