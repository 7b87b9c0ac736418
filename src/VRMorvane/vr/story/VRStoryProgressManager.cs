/*
 * Parses the progress list into steps in the constructor, checks it there, and then drives one
 * current step. The owner calls Main repeatedly: the first call enters the first listed step, and
 * each call passes control to the current one. Change moves to another step by name, leaving the
 * old one before entering the new. Each step holds this manager and its own director, and the
 * names it can lead to are checked at load.
 */
using VRMorvane.Chara;
using VRMorvane.Tools.Debug;

namespace VRMorvane.VR;

/// <summary>
/// The steps of an episode, made from its progress list (line i for director i) and run one at a time. A list that
/// cannot be played (an unknown type, a repeated name, a step no line defines, more lines than directors) is refused
/// whole, with the fault's line.
/// </summary>
public sealed class VRStoryProgressManager
{
    private readonly Dictionary<string, VRStoryProgressBase> progresses = new(StringComparer.Ordinal);
    private readonly List<VRStoryProgressBase> ordered = [];
    private VRStoryProgressBase? nowProgress;
    private string firstProgressName = "";

    public VRStoryProgressManager(VRStoryScene scene, IReadOnlyList<PlayableDirector> directors, string progressList)
    {
        // Set before Load, because the steps made there receive this manager. All outfit steps
        // share the one Coordinate built here, or null when the scene has no boyfriend yet.
        this.scene = scene;
        Load(directors, progressList, scene.MorvaneID, scene.Morvane is { } chara ? new Coordinate(chara) : null);
    }

    public VRStoryScene scene { get; }

    public VRStoryProgressBase? NowProgress => nowProgress;

    /// <summary>
    /// Empty when no step is running, as no stored step equals null.
    /// </summary>
    public string NowName => progresses.FirstOrDefault(pair => pair.Value == nowProgress).Key ?? "";

    public IReadOnlyDictionary<string, VRStoryProgressBase> Progresses => progresses;

    public string[] CheckUseAssets()
    {
        var list = new List<string>();
        // Follows the order of the list; duplicates added by several steps are kept.
        foreach (var progress in ordered)
            progress.CheckUseAssets(list);
        return [.. list];
    }

    public void Main()
    {
        // The first step is entered and run within the same call.
        if (nowProgress is null)
            Change(firstProgressName);
        nowProgress?.Main();
        DebugOptionSet.Current.SetVRTimeline(nowProgress?.TimelineTime, null);
    }

    /// <summary>
    /// The old step's Out runs before the new step's In, so naming the current step leaves and
    /// re-enters it. An unknown name leaves no current step, and the next Main then begins again at
    /// the first.
    /// </summary>
    public void Change(string next)
    {
        nowProgress?.Out();
        nowProgress = progresses.GetValueOrDefault(next);
        nowProgress?.In();
        DebugOptionSet.Current.SetVRTimeline(null, nowProgress?.TimelineAllTime);
    }

    private void Load(IReadOnlyList<PlayableDirector> directors, string text, int morvaneID, Coordinate? worn)
    {
        var parser = new VRStoryProgressListParser();
        var lines = text.Replace("\r\n", "\n").Split('\n');
        var count = 0;
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i].Trim().Length == 0)
                continue;
            var number = i + 1;
            if (!parser.ParseOneLine(lines[i], out var name, out var type, out var parameters))
                throw new VRFormatException(number, "名前とタイプが必要です");
            if (type == VRStoryProgressType.NUM)
                throw new VRFormatException(
                    number,
                    VRStoryProgressListParser.UnknownTypeError + VRTextLine.Split(lines[i])[1]
                );
            if (count >= directors.Count)
                throw new VRFormatException(number, "ディレクターより行が多すぎます");
            if (progresses.ContainsKey(name))
                throw new VRFormatException(number, "手順の名前が重なっています: " + name);
            var director = directors[count++];
            var progress = Make(director, type, parameters, morvaneID, worn, number);
            progresses[name] = progress;
            ordered.Add(progress);
            if (ordered.Count == 1)
                firstProgressName = name;
        }
        if (ordered.Count == 0)
            throw new VRFormatException(0, "進行リストが空です");
        // Targets are checked only after all lines are read, since a step may lead to a later one.
        // These faults carry 0 in place of a line number.
        foreach (var target in ordered.SelectMany(static progress => progress.Targets))
        {
            if (!progresses.ContainsKey(target))
                throw new VRFormatException(0, "どの行にもない手順です: " + target);
        }
    }

    private VRStoryProgressBase Make(
        PlayableDirector director,
        VRStoryProgressType type,
        string[] p,
        int morvaneID,
        Coordinate? worn,
        int line
    )
    {
        // A missing parameter is refused while loading, with its line, instead of when the step is
        // reached.
        string At(int index) =>
            index < p.Length ? p[index] : throw new VRFormatException(line, $"{type} の値が足りません");
        switch (type)
        {
            case VRStoryProgressType.END:
                director.WrapMode = DirectorWrapMode.Hold;
                return new VRStoryProgress_End(this, director);
            case VRStoryProgressType.NEXT:
                director.WrapMode = DirectorWrapMode.Hold;
                return new VRStoryProgress_Next(this, director, At(0));
            case VRStoryProgressType.QUESTION:
                director.WrapMode = DirectorWrapMode.Loop;
                return new VRStoryProgress_Question(this, director, At(0), At(1), At(2));
            case VRStoryProgressType.SELECT:
                director.WrapMode = DirectorWrapMode.Loop;
                // The value is dropped; the call only demands at least one parameter.
                At(0);
                return new VRStoryProgress_Select(this, director, p);
            // Only CHANGEWEAR gets here, as Load has already refused unknown types.
            default:
                At(0);
                return new VRStoryProgress_WearChange(this, director, p, morvaneID, worn);
        }
    }
}
