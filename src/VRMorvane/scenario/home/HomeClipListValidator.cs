using System.Text.Json;
using VRMorvane.Chara;

namespace VRMorvane.Scenario.Home;

/// <summary>
/// The rules the home clip list keeps: it reads, every state it names is one of his body states, "loop_001" is in it
/// as an action that the stay loop does not pick, and its stage item is a template the game registers.
/// </summary>
public sealed class HomeClipListValidator : IContentValidator
{
    public const string FilePath = "lists/home_clip_list.json";

    public IEnumerable<ContentError> Validate(ContentCheck check)
    {
        var path = Path.Combine(check.Root, FilePath);
        if (!File.Exists(path))
            return [new ContentError(FilePath, 0, "the home clip list is missing")];
        var text = File.ReadAllText(path);
        ClipListFile file;
        try
        {
            file = ClipListFile.Read(text);
        }
        catch (JsonException error)
        {
            return [new ContentError(FilePath, (int)(error.LineNumber ?? 0) + 1, error.Message.Split(" Path:")[0])];
        }
        return Check(file, text);
    }

    private static List<ContentError> Check(ClipListFile file, string text)
    {
        var errors = new List<ContentError>();
        var states = MorvaneBodyController.StateNames.ToHashSet(StringComparer.Ordinal);
        foreach (var state in file.StateNames())
        {
            if (!states.Contains(state))
                errors.Add(
                    new ContentError(FilePath, LineOf(text, state), $"\"{state}\" is not one of his body states")
                );
        }
        var idle = MorvaneHomeAnimationController.DefaultBodyMotionName;
        if (file.actions.Find(a => a.name == idle) is not { } loop)
            errors.Add(new ContentError(FilePath, 0, $"the actions have no \"{idle}\""));
        else if (loop.random)
            errors.Add(
                new ContentError(FilePath, LineOf(text, idle), $"the stay loop must not pick \"{idle}\" itself")
            );
        if (file.stageItem.origin is { } origin && origin != HomeTemplates.StageItemLayout)
            errors.Add(
                new ContentError(FilePath, LineOf(text, origin), $"no stage item template is called \"{origin}\"")
            );
        return errors;
    }

    private static int LineOf(string text, string name)
    {
        var at = text.IndexOf('"' + name + '"', StringComparison.Ordinal);
        return at < 0 ? 0 : text.AsSpan(0, at).Count('\n') + 1;
    }
}
