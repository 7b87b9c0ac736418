/*
 * Checks two text conversions that need no scene: a script name turned into the title card's line,
 * and an episode's numbers turned into a script name.
 */
using VRMorvane.Adv;

namespace VRMorvane.Tests.Adv.Tasks;

/// <summary>The numbers of the title card, read from the script's name.</summary>
public sealed class CardTests
{
    /// <summary>
    /// The last two parts count: 01_03 gives chapter 1, story 3. A name without them reads as 0 and
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("qv_sc_01_00_01", "序章 / １話")]
    [InlineData("qv_sc_02_01_03", "第１章 / ３話")]
    [InlineData("qv_sc_03_12_10", "第１２章 / １０話")]
    [InlineData("qv_sc_03", "序章 / ０話")]
    public void The_chapter_line_is_written_in_full_width_digits_with_the_prologue_by_name(string script, string line)
    {
        var (chapter, story) = CaptionTask.Numbers(script);
        Assert.Equal(line, CaptionGroup.ScenarioNumberText(chapter, story));
    }

    /// <summary>
    /// The chapter is written one lower, so 1 becomes 00 and 0 becomes -01. Two digits are a
    /// minimum: 123 stays whole.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, "qv_sc_01_00_01")]
    [InlineData(2, 1, 12, "qv_sc_02_00_12")]
    [InlineData(4, 0, 123, "qv_sc_04_-01_123")]
    public void The_script_of_an_episode_counts_chapters_from_the_prologue(
        int bfid,
        int chapter,
        int story,
        string name
    ) => Assert.Equal(name, SceneRootAdv.ScriptName(bfid, chapter, story));
}
