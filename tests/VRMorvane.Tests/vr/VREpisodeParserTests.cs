/*
 * Checks how the tab-separated episode, background and sky texts are read, without starting a
 * game. The complete texts of VRFixtures go through the parser and their results are compared
 * field by field, while short texts written in place each hold one fault or one special case. A
 * fault must surface as a VRFormatException that carries the line it belongs to and a message that
 * names the cause.
 */
using VRMorvane.VR;

namespace VRMorvane.Tests.VR;

public sealed class VREpisodeParserTests
{
    [Fact]
    public void The_fixture_episode_reads_into_one_timeline_per_progress_line()
    {
        var episode = VREpisodeParser.ParseEpisode(VRFixtures.EpisodeKey, VRFixtures.Episode);

        // The steps keep the order of the progress lines, which the indexes into Steps below rely
        // on.
        Assert.Equal(
            ["meet", "ask", "ride", "stay", "gondola", "top", "late", "last"],
            episode.Steps.Select(s => s.Name)
        );
        Assert.StartsWith("meet\tNEXT\task\nask\tQUESTION\t観覧車\tride\tstay\n", episode.ProgressList);
        // Eight steps give eight parts, so the list ends without a line break; one at its end
        // would add a ninth, empty part.
        Assert.Equal(8, episode.ProgressList.Split('\n').Length);
        Assert.Equal(new Vector3(0, 0, 3), episode.BoyfriendPosition);
        Assert.Equal(("vr_fixture_wind", 0.4f, "wheel"), (episode.Ambient, episode.AmbientVolume, episode.Wheel));

        var meet = episode.Steps[0];
        Assert.Equal(4, meet.Duration);
        var line = Assert.Single(meet.Subtitles);
        Assert.Equal((VRSpeaker.Boyfriend, 0.5, 3.0), (line.Speaker, line.Start, line.Length));
        // The doubled backslash stands for the two characters \ and n. The parser leaves both them
        // and the name tag as written.
        Assert.Equal("お待たせ、＜●●＞。\\n今日は来てくれてありがとう。", line.Text);
        Assert.True(Assert.Single(meet.Sounds).IsVoice);
        Assert.Equal([false, true], meet.States.Select(s => s.IsFace));
        Assert.True(Assert.Single(meet.Moves).Walk);
        // Both marks stand at 3.5 seconds and come out in file order. An animation mark fills
        // State, whereas a fade leaves it empty and carries its volume, 0.2, in Value.
        Assert.Equal(
            [(VRMarkerKind.Animation, "Take 001", 0f), (VRMarkerKind.AudioFade, "", 0.2f)],
            meet.Markers.Select(m => (m.Kind, m.State, m.Value))
        );

        // The step's own question line wins over the label 観覧車 in its progress line.
        Assert.Equal("一緒に観覧車に乗る？", episode.Steps[1].Question);
        // The fixture's SELECT has a limit of 10 and three destinations for these two choices; the
        // first, late, belongs to neither of them.
        Assert.Equal([VRChoiceKind.TEXT, VRChoiceKind.LOOK], episode.Steps[2].Choices.Select(c => c.Kind));
        Assert.Equal(VRSpeaker.Other, episode.Steps[5].Subtitles[0].Speaker);
    }

    [Fact]
    public void A_question_without_words_shows_its_label_and_a_step_without_a_section_is_empty()
    {
        var episode = VREpisodeParser.ParseEpisode("k", "[progress]\na\tquestion\t乗る？\tb\tb\nb\tEnd\n");

        Assert.Equal("乗る？", episode.Steps[0].Question);
        Assert.Equal(0, episode.Steps[1].Duration);
    }

    [Theory]
    [InlineData("[progress]\na\tJUMP\n", 2, "不明なタイプ:JUMP")]
    [InlineData("[progress]\na\tEND\na\tEND\n", 3, "重なっています")]
    [InlineData("[progress]\na\tNEXT\tnowhere\n", 2, "nowhere")]
    [InlineData("[progress]\na\tNEXT\n", 2, "足りません")]
    [InlineData("[progress]\na\tSELECT\tten\tb\nb\tEND\n", 2, "数値ではありません")]
    [InlineData(
        "[progress]\na\tSELECT\t0\tb\tb\nb\tEND\n[step a]\nchoice\tTEXT\tはい\t0,1,1\n",
        2,
        "選択肢が1つ、行き先が2つ"
    )]
    [InlineData(
        "[progress]\na\tSELECT\t0\tb\tb\nb\tEND\n[step a]\nchoice\tTEXT\tはい\t0,1,1\nchoice\tTEXT\tいいえ\t0,1,1\n",
        2,
        "一つまで"
    )]
    [InlineData("[progress]\na\tEND\n[step a]\nchoice\tLOOK\t空\t0,1,1\n", 2, "SELECT の手順にだけ")]
    [InlineData("[progress]\na\tEND\n[step a]\nsay\tcat\t0\t1\tにゃ\n", 4, "話し手")]
    [InlineData("[progress]\na\tEND\n[step a]\nmove\t0\t1\t0,1\n", 4, "x,y,z")]
    [InlineData("[progress]\na\tEND\n[step b]\n", 3, "進行リストにない")]
    [InlineData("[progress]\na\tEND\n[step a]\nmark\tfade\t1\t2\t1\n", 4, "音量")]
    [InlineData("[scene]\neye\t0,1,0\n", 0, "[progress]")]
    public void A_fault_stops_the_reading_at_its_line(string text, int line, string message)
    {
        var fault = Assert.Throws<VRFormatException>(() => VREpisodeParser.ParseEpisode("k", text));

        Assert.Equal(line, fault.Line);
        Assert.Contains(message, fault.Message);
    }

    [Fact]
    public void Backgrounds_and_skies_read_their_one_section()
    {
        var background = VREpisodeParser.ParseBackground(VRFixtures.BackgroundKey, VRFixtures.Background);
        var sky = VREpisodeParser.ParseSky(VRFixtures.SkyKey, VRFixtures.Sky);

        Assert.Equal(("bg_night_wheel", new Vector3(40, 120, 0)), (background.Place, background.LightEuler));
        Assert.Equal(Color.Hex(0x6B6B8F), background.Ambient);
        Assert.Equal(Color.Hex(0xC9A6C8), sky.Horizon);
        // A sky with only its top colour is refused, not filled in with defaults.
        Assert.Throws<VRFormatException>(() => VREpisodeParser.ParseSky("k", "[sky]\ntop\t#000000\n"));
    }

    /// <summary>
    /// NUM is the answer for an unknown word; CheckType itself does not throw, and ParseEpisode is
    /// what turns such a word into a fault.
    /// </summary>
    [Theory]
    [InlineData("next", VRStoryProgressType.NEXT)]
    [InlineData("Next", VRStoryProgressType.NEXT)]
    [InlineData("CHANGEWEAR", VRStoryProgressType.CHANGEWEAR)]
    [InlineData("jump", VRStoryProgressType.NUM)]
    public void Type_words_are_read_in_any_case(string word, VRStoryProgressType type) =>
        Assert.Equal(type, new VRStoryProgressListParser().CheckType(word));
}
