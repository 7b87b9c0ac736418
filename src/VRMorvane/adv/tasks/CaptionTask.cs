namespace VRMorvane.Adv;

/// <summary>Shows the title card, then a frame more; fast mode passes over the card.</summary>
public sealed class CaptionTask(CaptionGroup captionGroup, int chapterNumber, int storyNumber, string captionName)
    : ScriptTask
{
    public override async Task Action(CancellationToken token)
    {
        await captionGroup.Title(chapterNumber, storyNumber, captionName);
        await Wait.NextFrame();
    }

    public override Task FastAction() => Task.CompletedTask;

    /// <summary>The chapter and episode numbers of a script name such as qv_sc_02_00_03; 0 where a part does not read.</summary>
    public static (int Chapter, int Story) Numbers(string storyScriptName)
    {
        var parts = storyScriptName.Split('_');
        return (
            Part(parts, (int)CaptionInfo.ScriptFileSeparate.ChapterID),
            Part(parts, (int)CaptionInfo.ScriptFileSeparate.EpisodeID)
        );
    }

    private static int Part(string[] parts, int index) =>
        index < parts.Length
        && int.TryParse(
            parts[index],
            System.Globalization.NumberStyles.Integer,
            System.Globalization.CultureInfo.InvariantCulture,
            out var value
        )
            ? value
            : 0;
}
