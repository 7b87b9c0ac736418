using VRMorvane.Adv;
using VRMorvane.Tests.Adv.View;

namespace VRMorvane.Tests.Adv.Scene;

/// <summary>An episode through the real scene, read the four ways a player reads one, and the start's ways out.</summary>
[Collection(EpisodeSingletons.Name)]
public sealed class AdvEpisodeTests
{
    public const string Script = """
        TSV_ver	1.0.0
        BG	classroom	0
        Camera	bust
        BGM	Start	daily
        FadeIn	0.5
        Caption		
        Monologue				窓の外で、夕焼けが校舎を染めていた。	
        CharaText	モルヴァン		Show	待たせたな。\n一緒に帰ろうか。	
        CharaText	プレイヤー			うん、待ってたよ。	
        SE	Start	door
        Wait	Short
        CharaText	モルヴァン		Continue	……今日は、少し遠回りしていかないか。	
        EndTitle	つづく
        FadeOut	SceneFade	#000000	0.5
        """;

    [Fact]
    public void Read_by_taps_the_episode_plays_to_its_end_and_returns_to_the_story_page()
    {
        using var episode = new AdvEpisode(Script);
        episode.UntilPlaying();
        var taps = episode.ReadByTaps();
        Assert.InRange(taps, 4, 200);
        Assert.True(episode.Game.Run(() => World.FindScene(Scenes.SceneNames.Adv) is null));
    }
}
