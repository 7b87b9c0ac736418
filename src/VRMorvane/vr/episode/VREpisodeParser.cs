namespace VRMorvane.VR;

/// <summary>
/// Reads the three VR texts: an episode, a background and a sky. Each is a UTF-8 file shipped under its own asset
/// key. A line is cut into cells at TAB, empty cells dropped (so two TABs count as one); blank lines and lines
/// starting with "#" are ignored. A line "[name]" starts a section. Times are seconds, positions "x,y,z" in metres
/// (left-handed, y up, +z away from the viewer), angles degrees, colours "#rrggbb". A fault names its line.
/// <para><b>Episode</b> (asset type "VREpisode", key = the story scene key: the VR list's <c>Scene</c> and the
/// episode row's <c>data_path</c>):</para>
/// <code>
/// [progress]                        the progress list, one line per step, kept verbatim for the story scene:
/// name  TYPE  p0  p1 ...            END; NEXT next; QUESTION label yes no; CHANGEWEAR next path...;
///                                   SELECT limit [timeout] next0 next1 ... (limit above 0: p1 is the time-out step)
/// [scene]                           all optional:
/// boyfriend  x,y,z  [yaw]           where he stands at the start (0,0,1.4 and 180: facing the viewer)
/// eye        x,y,z                  the viewer's eye (0,1.5,0), looking along +z
/// ambient    key  [volume]          the looping sound of the place (volume 0.5)
/// wheel      [name]                 turns the background's fairground wheel, the object "wheel" unless named
/// ride       scene  object  x,y,z   viewer and boyfriend ride on a descendant of that background scene's roots
/// [step name]                       the timeline of the progress line of that name; a line without one is empty
/// duration   s                      its length (else the end of its last cue)
/// say        boyfriend|heroine|other  start  length  text   a subtitle; "\n" breaks the line; the tags
///                                   ＜●●＞ ＜モルヴァン名前＞ (his given name) and ＜モルヴァン苗字＞ (family name)
/// voice      key  start             his voice (his lips move with it)
/// sound      key  start             a sound of the scene
/// motion     state  start  [blend]  his body animator state, cross-faded over blend (0.3)
/// face       state  start  [blend]  his face animator state (0.2)
/// move|walk  start  length  x,y,z  [yaw]   he moves (walk: walking) there, eased, turning to yaw if given
/// gaze       start  length          he looks the viewer in the eyes
/// mark  anim  time  state  [at]     marker: his body jumps to state, at seconds into it (0)
/// mark  fade  time  volume  span    marker: the ambient sound fades to volume over span seconds
/// choice     TEXT|LOOK  label  x,y,z  [icon]   a choice of a SELECT step, id = its order; at most one of each kind
/// question   text                   the words of a QUESTION step (else its label)
/// </code>
/// <para><b>Background</b> (asset type "VRBackground", key = the VR list's <c>BG</c>):</para>
/// <code>
/// [background]
/// place    key                      the place model
/// ambient  #rrggbb                  the world's ambient light
/// light    #rrggbb  x,y,z           the key light's colour and Euler angles
/// </code>
/// <para><b>Sky</b> (asset type "VRSky", key = the VR list's <c>Sky</c>, or a system sky):</para>
/// <code>
/// [sky]
/// top  #rrggbb    horizon  #rrggbb    bottom  #rrggbb     (one line each)
/// </code>
/// </summary>
public static class VREpisodeParser
{
    public const string EpisodeType = "VREpisode";
    public const string BackgroundType = "VRBackground";
    public const string SkyType = "VRSky";

    private static readonly VRStoryProgressListParser Progress = new();

    public static VREpisode ParseEpisode(string key, string text)
    {
        var sections = VRTextSections.Read(text);
        var episode = new VREpisode(key);
        var progress = sections.All.Where(static section => section.Name == "progress").ToList();
        if (progress.Count != 1)
            throw new VRFormatException(
                progress.Count > 1 ? progress[1].Header.Number : 0,
                "[progress] はちょうど一つ必要です"
            );
        var lines = ReadProgress(progress[0].Lines);
        episode.ProgressList = string.Join(
            "\n",
            progress[0].Lines.Select(static line => string.Join("\t", line.Cells))
        );
        foreach (var line in lines)
            episode.Steps.Add(new VRStepTimeline(line.Name));
        var written = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (header, name, argument, body) in sections.All)
        {
            switch (name)
            {
                case "progress":
                    break;
                case "scene":
                    ReadScene(episode, body);
                    break;
                case "step":
                    var step =
                        episode.Steps.Find(candidate => candidate.Name == argument)
                        ?? throw header.Fault($"進行リストにない手順です: {argument}");
                    if (!written.Add(argument))
                        throw header.Fault($"手順が二度書かれています: {argument}");
                    ReadStep(step, body);
                    break;
                default:
                    throw header.Fault($"不明な見出しです: {name}");
            }
        }
        foreach (var line in lines)
            CheckBranches(line, episode.Steps.Find(step => step.Name == line.Name)!);
        return episode;
    }

    public static VRBackground ParseBackground(string key, string text)
    {
        var body = Only(VRTextSections.Read(text), "background");
        var values = Values(body, "place", "ambient", "light");
        var light = values["light"];
        light.Expect(3, 3);
        return new VRBackground(
            key,
            values["place"].Text(1),
            values["ambient"].Colour(1),
            light.Colour(1),
            light.Vector(2)
        );
    }

    public static VRSkyColors ParseSky(string key, string text)
    {
        var values = Values(Only(VRTextSections.Read(text), "sky"), "top", "horizon", "bottom");
        return new VRSkyColors(key, values["top"].Colour(1), values["horizon"].Colour(1), values["bottom"].Colour(1));
    }

    private sealed record ProgressLine(VRTextLine Line, string Name, VRStoryProgressType Type, string[] Parameters);

    private static List<ProgressLine> ReadProgress(List<VRTextLine> body)
    {
        if (body.Count == 0)
            throw new VRFormatException(0, "進行リストが空です");
        var lines = new List<ProgressLine>();
        foreach (var line in body)
        {
            if (line.Count < 2)
                throw line.Fault("名前とタイプが必要です");
            var type = Progress.CheckType(line.Cells[1]);
            if (type == VRStoryProgressType.NUM)
                throw line.Fault(VRStoryProgressListParser.UnknownTypeError + line.Cells[1]);
            if (lines.Exists(other => other.Name == line.Word))
                throw line.Fault($"手順の名前が重なっています: {line.Word}");
            lines.Add(new ProgressLine(line, line.Word, type, line.Cells[2..]));
        }
        foreach (var line in lines)
        {
            foreach (var target in Targets(line))
            {
                if (!lines.Exists(other => other.Name == target))
                    throw line.Line.Fault($"どの行にもない手順です: {target}");
            }
        }
        return lines;
    }

    /// <summary>The names a line can lead to; faults in its parameter count are raised here.</summary>
    private static IEnumerable<string> Targets(ProgressLine line)
    {
        var p = line.Parameters;
        switch (line.Type)
        {
            case VRStoryProgressType.END:
                return [];
            case VRStoryProgressType.NEXT:
                line.Line.Expect(3, 3);
                return [p[0]];
            case VRStoryProgressType.CHANGEWEAR:
                line.Line.Expect(4, int.MaxValue);
                return [p[0]];
            case VRStoryProgressType.QUESTION:
                line.Line.Expect(5, 5);
                return [p[1], p[2]];
            default:
                var limit = line.Line.Real(2);
                var first = limit > 0 ? 2 : 1;
                if (p.Length <= first)
                    throw line.Line.Fault("選択肢の行き先がありません");
                return p[1..];
        }
    }

    private static void CheckBranches(ProgressLine line, VRStepTimeline step)
    {
        if (line.Type == VRStoryProgressType.SELECT)
        {
            var choices = line.Parameters.Length - (line.Line.Real(2) > 0 ? 2 : 1);
            if (step.Choices.Count != choices)
                throw line.Line.Fault($"選択肢が{step.Choices.Count}つ、行き先が{choices}つあります");
            foreach (var kind in Enum.GetValues<VRChoiceKind>())
            {
                if (step.Choices.Count(choice => choice.Kind == kind) > 1)
                    throw line.Line.Fault($"{kind} の選択肢は一つまでです");
            }
        }
        else if (step.Choices.Count > 0)
            throw line.Line.Fault("選択肢は SELECT の手順にだけ置けます");
        if (line.Type == VRStoryProgressType.QUESTION)
            step.Question ??= line.Parameters[0];
        else if (step.Question is not null)
            throw line.Line.Fault("質問は QUESTION の手順にだけ置けます");
    }

    private static void ReadScene(VREpisode episode, List<VRTextLine> body)
    {
        foreach (var line in body)
        {
            switch (line.Word)
            {
                case "boyfriend":
                    line.Expect(2, 3);
                    episode.BoyfriendPosition = line.Vector(1);
                    episode.BoyfriendYaw = (float)line.NumberOr(2, 180);
                    break;
                case "eye":
                    line.Expect(2, 2);
                    episode.Eye = line.Vector(1);
                    break;
                case "ambient":
                    line.Expect(2, 3);
                    episode.Ambient = line.Text(1);
                    episode.AmbientVolume = (float)line.NumberOr(2, 0.5);
                    break;
                case "wheel":
                    line.Expect(1, 2);
                    episode.Wheel = line.TextOr(1, "wheel");
                    break;
                case "ride":
                    line.Expect(4, 4);
                    episode.Ride = new VRRide(line.Text(1), line.Text(2), line.Vector(3));
                    break;
                default:
                    throw line.Fault($"不明な設定です: {line.Word}");
            }
        }
    }

    private static void ReadStep(VRStepTimeline step, List<VRTextLine> body)
    {
        foreach (var line in body)
        {
            switch (line.Word)
            {
                case "duration":
                    line.Expect(2, 2);
                    step.WrittenDuration = line.Seconds(1);
                    break;
                case "say":
                    line.Expect(5, 5);
                    step.Subtitles.Add(
                        new VRSubtitleLine(Speaker(line), line.Seconds(2), line.Seconds(3), line.Text(4))
                    );
                    break;
                case "voice" or "sound":
                    line.Expect(3, 3);
                    step.Sounds.Add(new VRSoundCue(line.Text(1), line.Seconds(2), line.Word == "voice"));
                    break;
                case "motion" or "face":
                    line.Expect(3, 4);
                    var face = line.Word == "face";
                    step.States.Add(
                        new VRStateCue(
                            line.Text(1),
                            line.Seconds(2),
                            line.Count > 3 ? line.Seconds(3)
                                : face ? 0.2
                                : 0.3,
                            face
                        )
                    );
                    break;
                case "move" or "walk":
                    line.Expect(4, 5);
                    step.Moves.Add(
                        new VRMove(
                            line.Seconds(1),
                            line.Seconds(2),
                            line.Vector(3),
                            line.Count > 4 ? (float)line.Real(4) : null,
                            line.Word == "walk"
                        )
                    );
                    break;
                case "gaze":
                    line.Expect(3, 3);
                    step.Gazes.Add(new VRGaze(line.Seconds(1), line.Seconds(2)));
                    break;
                case "mark":
                    step.Markers.Add(Marker(line));
                    break;
                case "choice":
                    line.Expect(4, 5);
                    step.Choices.Add(
                        new VRChoiceCue(ChoiceKind(line), line.Text(2), line.Vector(3), line.TextOr(4, ""))
                    );
                    break;
                case "question":
                    line.Expect(2, 2);
                    step.Question = line.Text(1);
                    break;
                default:
                    throw line.Fault($"不明な指定です: {line.Word}");
            }
        }
    }

    private static VRMarkerCue Marker(VRTextLine line)
    {
        switch (line.TextOr(1, ""))
        {
            case "anim":
                line.Expect(4, 5);
                return new VRMarkerCue(
                    VRMarkerKind.Animation,
                    line.Seconds(2),
                    line.Text(3),
                    (float)line.NumberOr(4, 0),
                    0
                );
            case "fade":
                line.Expect(5, 5);
                var volume = line.Real(3);
                if (volume is < 0 or > 1)
                    throw line.Fault($"音量は 0 から 1 です: {line.Cells[3]}");
                return new VRMarkerCue(
                    VRMarkerKind.AudioFade,
                    line.Seconds(2),
                    "",
                    (float)volume,
                    (float)line.Seconds(4)
                );
            default:
                throw line.Fault($"マーカーの種類は anim か fade です: {line.TextOr(1, "")}");
        }
    }

    private static VRSpeaker Speaker(VRTextLine line) =>
        line.Text(1) switch
        {
            "boyfriend" => VRSpeaker.Boyfriend,
            "heroine" => VRSpeaker.Heroine,
            "other" => VRSpeaker.Other,
            var other => throw line.Fault($"話し手は boyfriend, heroine, other のどれかです: {other}"),
        };

    private static VRChoiceKind ChoiceKind(VRTextLine line) =>
        line.Text(1).ToUpperInvariant() switch
        {
            "TEXT" => VRChoiceKind.TEXT,
            "LOOK" => VRChoiceKind.LOOK,
            var other => throw line.Fault($"選択肢の種類は TEXT か LOOK です: {other}"),
        };

    private static List<VRTextLine> Only(VRTextSections sections, string name)
    {
        if (sections.All.Count != 1 || sections.All[0].Name != name)
            throw new VRFormatException(
                sections.All.Count > 1 ? sections.All[1].Header.Number : 0,
                $"[{name}] だけを書きます"
            );
        return sections.All[0].Lines;
    }

    private static Dictionary<string, VRTextLine> Values(List<VRTextLine> body, params string[] words)
    {
        var values = new Dictionary<string, VRTextLine>(StringComparer.Ordinal);
        foreach (var line in body)
        {
            if (!words.Contains(line.Word))
                throw line.Fault($"不明な設定です: {line.Word}");
            if (!values.TryAdd(line.Word, line))
                throw line.Fault($"二度書かれています: {line.Word}");
        }
        return words.FirstOrDefault(word => !values.ContainsKey(word)) is { } missing
            ? throw new VRFormatException(0, $"「{missing}」がありません")
            : values;
    }
}
