namespace VRMorvane.VR;

/// <summary>
/// Reads a line of a progress list: the step's name, its type word (in any case) and the type's parameters, cells
/// split at TAB with empty cells dropped.
/// </summary>
public sealed class VRStoryProgressListParser
{
    public const string UnknownTypeError = "不明なタイプ:";

    /// <summary>The type words in the order of <see cref="VRStoryProgressType"/>.</summary>
    public static readonly IReadOnlyList<string> TypeNames = ["END", "NEXT", "QUESTION", "SELECT", "CHANGEWEAR"];

    private readonly Dictionary<string, VRStoryProgressType> _types = TypeNames
        .Select((word, index) => (word, type: (VRStoryProgressType)index))
        .ToDictionary(static pair => pair.word, static pair => pair.type, StringComparer.Ordinal);

    /// <summary>False for a line of fewer than two cells.</summary>
    public bool ParseOneLine(string line, out string name, out VRStoryProgressType type, out string[] parameters)
    {
        var cells = VRTextLine.Split(line);
        name = cells.Length > 0 ? cells[0] : "";
        type = VRStoryProgressType.NUM;
        parameters = [];
        if (cells.Length < 2)
            return false;
        type = CheckType(cells[1]);
        parameters = cells[2..];
        return true;
    }

    public VRStoryProgressType CheckType(string word) =>
        _types.GetValueOrDefault(word.ToUpperInvariant(), VRStoryProgressType.NUM);
}
