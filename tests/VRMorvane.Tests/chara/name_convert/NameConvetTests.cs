/*
 * Checks that bracketed name tags in a text become the names held in save data. Each test opens a
 * SaveGame, sets the PlayChara preference and the boyfriend and player records, and only then
 * converts: the static NameConvet is handed just the text, so the names come from the game that is
 * open.
 */
using VRMorvane.Chara;
using VRMorvane.Data;
using VRMorvane.Tests.Data;

namespace VRMorvane.Tests.Chara;

public sealed class NameConvetTests
{
    /// <summary>Boyfriend 2 is chosen, named A (family) B (given); the player is D (family) C (given).</summary>
    [Theory]
    [InlineData("＜モルヴァン＞と＜プレイヤー名前＞", "ABとC")]
    [InlineData("＜冬木カイリ＞、＜カイリ＞、＜冬木＞", "AB、B、A")]
    [InlineData("＜モルヴァン名前＞＜モルヴァン苗字＞＜恭平＞＜真壁恭平＞", "BABAB")]
    [InlineData("＜早瀬紗季＞と＜プレイヤー＞、＜早瀬＞＜プレイヤー苗字＞＜紗季＞", "DCとDC、DDC")]
    [InlineData("タグのない文。＜知らない＞＜モルヴァン", "タグのない文。＜知らない＞＜モルヴァン")]
    public void Tags_become_the_current_boyfriends_and_the_players_names(string text, string expected)
    {
        using var game = new SaveGame();
        game.Preferences.SetInt("PlayChara", 2);
        game.Db.bfs.Add(
            new ModelBoyfriend
            {
                bfid = 1,
                lastName = "冬木",
                firstName = "カイリ",
            }
        );
        // PlayChara 2 selects this record, so even ＜冬木カイリ＞ gives "AB": the tag stands for the
        // current boyfriend, although record 1 bears that very name.
        game.Db.bfs.Add(
            new ModelBoyfriend
            {
                bfid = 2,
                lastName = "A",
                firstName = "B",
            }
        );
        (game.Db.player.family_name, game.Db.player.first_name) = ("D", "C");

        Assert.Equal(expected, NameConvet.ToConvertName(text));
    }

    [Fact]
    public void Without_his_record_boyfriend_tags_stay_and_an_empty_name_removes_its_tags()
    {
        using var game = new SaveGame();
        game.Db.player.first_name = "紗季";
        game.Preferences.SetInt("PlayChara", 3);

        Assert.Null(NameConvet.GetModelBoyfriend());
        Assert.Equal("＜モルヴァン＞と紗季", NameConvet.ToConvertName("＜モルヴァン＞と＜プレイヤー名前＞"));
        Assert.Equal("＜モルヴァン＞と", NameConvet.ToConvertName("＜モルヴァン＞と＜プレイヤー苗字＞"));

        // With lastName unset, the family-name tag becomes nothing and the full-name tag gives the
        // first name alone.
        game.Db.bfs.Add(new ModelBoyfriend { bfid = 3, firstName = "怜司" });
        Assert.Equal("怜司、、怜司", NameConvet.ToMorvaneName("＜朝霧怜司＞、＜朝霧＞、＜怜司＞"));
    }
}
