using VRMorvane.Scenes.Main.Communication;

namespace VRMorvane.Tests.Main.Talk;

/// <summary>The talk records built from a scenario list, over the shipped master tables.</summary>
public sealed class TalkModelTests
{
    [Fact]
    public void Records_are_the_listed_talks_by_id_with_their_flags_and_category_titles()
    {
        using var home = new HomeGame(bfid: 2);
        var game = home.Game;
        // An episode's id and an unknown one have no talk row; 25003 is listed twice, in both arrays.
        var records = game.Run(() =>
            TalkModel
                .Create([25004, 10101, 25003, 99999], [25001, 25003, 15002])
                .Select(static talk => (talk.Id, talk.BFId, talk.Title, talk.Category, talk.Played))
                .ToList()
        );
        Assert.Equal(
            [
                (15002, 1, "冬の星座", "季節", true),
                (25001, 2, "今日の一輪", "日常", true),
                (25003, 2, "小さいころの夢", "ないしょ話", false),
                (25003, 2, "小さいころの夢", "ないしょ話", true),
                (25004, 2, "植物園に行こう", "おでかけ", false),
            ],
            records
        );

        Assert.Equal("", game.Run(() => TalkModel.ToTalkCategory(42)));
        Assert.Equal([TalkModel.MissingCategoryError], game.TakeErrors());
    }
}
