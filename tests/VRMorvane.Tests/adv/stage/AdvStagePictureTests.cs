using VRMorvane.Adv;
using VRMorvane.Tests.Adv.View;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Adv.Stage;

/// <summary>
/// An episode through the real game, read by clicks: the boyfriend, then a side character who takes his place over
/// the classroom, then Ruvel's portrait in the wipe with a mark over it.
/// </summary>
[Collection(EpisodeSingletons.Name)]
public sealed class AdvStagePictureTests
{
    private const string Script = "qv_sc_01_00_09";

    [Fact]
    public void A_side_character_takes_the_boyfriends_place_and_ruvel_speaks_from_the_wipe_with_a_mark()
    {
        using var tree = new EpisodeTree(
            Script,
            "Wear\tモルヴァン\tkairi_default",
            "BG\tclassroom\t0",
            "Camera\tbust",
            "FadeIn\t0.5",
            "CharaText\tモルヴァン\tカイリ\tShow\tおはよう。\\n今日は早いんだね。\t\t1",
            "TurnMotion\tモルヴァン\tturn\tidle",
            "Facial\t高梨美月\tsmile\t0",
            "CharaText\t高梨美月\t美月\tShow\tカイリくん、おはよう！\\n一緒に教室まで行こう？\t\t1",
            "Emotion\tgood_mood",
            "Ruvel\tsmile\t\t\tふふ、ふたりとも仲良しだね。\\n今日もいい一日になりそう！\tpop\t1",
            "Chip\tphone",
            "Monologue\t\t\t\tスマホに通知が届いた。\t\t1",
            "Chip\thide",
            "FadeOut\tSceneFade\t#000000\t0.5"
        );
        using var game = tree.Play(Script);
        Read(game, "今日は早い");
        var charas = game.Run(() => World.Find<CharaManager>()!);
        Assert.Equal(
            [(CharaManager.MorvaneModelID, Vector3.Zero), (1, new Vector3(0, 0, 10))],
            game.Run(() => charas.Charas.Select(c => (c is SubCharaController s ? s.charaID : 0, Position(c))).ToList())
        );

        game.Tap("NextButton");
        Read(game, "一緒に教室");
        // The half turn of the motion list turned him round, and he stays facing away.
        var yaw = game.Run(() => charas.GetMorvaneCharaController()!.Object.Transform.LocalEulerAngles.Y);
        Assert.InRange(yaw, 175, 185);
        game.Seconds(1);
        Assert.Equal(
            [(CharaManager.MorvaneModelID, new Vector3(0, 0, 10)), (1, Vector3.Zero)],
            game.Run(() => charas.Charas.Select(c => (c is SubCharaController s ? s.charaID : 0, Position(c))).ToList())
        );
        game.Picture("adv-stage-side-character");

        game.Tap("NextButton");
        // A reader who taps once the mark has popped sees the whole line at once.
        game.Until(
            () => World.Find<UIGroupManager>()?.TextFrameGroup.mainText?.Text.Contains("仲良し") == true,
            30,
            "Ruvel's line"
        );
        game.Seconds(0.9);
        if (game.Run(() => World.Find("TextArrow") is null))
            game.Tap("NextButton");
        game.Frames(3);
        Assert.Equal(EmotionGroup.State.Good_mood, game.Run(() => World.Find<UIGroupManager>()!.EmotionGroup.state));
        game.Picture("adv-stage-wipe");
        Assert.Equal([], game.TakeErrors());

        // Two controllers a character, body then face, each given back when the episode is over.
        var loaded = game.Run(() => charas.AnimationControllers.Select(entry => entry!.Recipe).ToList());
        Assert.Equal(
            ["adv_body_morvane", "adv_face_morvane", "adv_body_subchara", "adv_face_subchara"],
            loaded.Select(recipe => recipe.Name)
        );
        game.Tap("NextButton");
        Read(game, "通知");
        game.Tap("NextButton");
        game.Until(() => World.Find<CharaManager>() is null, 60, "the episode's end");
        Assert.All(loaded, recipe => Assert.True(recipe.IsDisposed));
        Assert.Equal([], game.TakeErrors());
    }

    private static Vector3 Position(ADVCharaController chara) => chara.Object.Transform.LocalPosition;

    /// <summary>Waits for the line to be all there, its heart hopping, and a moment more for the stage to settle.</summary>
    private static void Read(GameHarness game, string words, double settle = 0.6)
    {
        game.Until(
            () =>
                World.Find<UIGroupManager>()?.TextFrameGroup.mainText?.Text.Contains(words) == true
                && World.Find("TextArrow")?.ActiveInHierarchy == true,
            120,
            words
        );
        game.Seconds(settle);
    }
}
