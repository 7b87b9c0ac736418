/*
 * Runs single script lines through CommandProvider.Validate and compares the verdict and the
 * messages with a table. The lines and the provider come from AdvFixtures, so a case often depends
 * on a row there: the cell names an ID, and the row behind it decides whether the check passes.
 * The last two tests cover what the table cannot show, namely the waiver for the player's outfit
 * and a command type that has no check.
 */
using VRMorvane.Adv;

namespace VRMorvane.Tests.Adv.Script;

/// <summary>Each kind's checks: a good line passes, a faulty one gives its messages in order.</summary>
public sealed class LineCheckTests
{
    /// <summary>
    /// Cells are joined by "|" and expected messages by ";", and an empty second string means the
    /// line passes. The cases pin down exact spelling (Show and Long pass, show and long do not), a
    /// dot and not a comma in numbers, and full names: 高梨美月 is known, 美月 alone is not. An unknown
    /// BG, Chip, Ruvel or Silhouette name passes, whereas an unknown motion, rotation, emotion or
    /// eye direction is an error.
    /// </summary>
    [Theory]
    [InlineData("Caption|第一話", "")]
    [InlineData("Caption| ", "キャプションが見つかりません")]
    [InlineData("EndTitle|", "字幕が設定されていません。")]
    [InlineData("Monologue||||", "文章がありません")]
    [InlineData("CharaText|モルヴァン||Show|よう|v01", "")]
    [InlineData("CharaText|モルヴァン||show||v01", "自動キャラ切り替えの命令文が間違っています;文章がありません")]
    [InlineData("CharaText|高梨美月||Continue|うん", "")]
    [InlineData("CharaText|モブ||SiContinue|いらっしゃいませ", "")]
    [InlineData("CharaText|モブ||Show|", "自動キャラ切り替えの命令文が間違っています;文章がありません")]
    [InlineData("CharaText|たれか||Nonsense|", "文章がありません")] // a misspelt speaker is the heroine
    [InlineData("Ruvel|nothing", "")]
    [InlineData("Silhouette|nothing", "")]
    [InlineData("Camera|", "カメラ位置が設定されていません。")]
    [InlineData("Camera|Bust", "カメラ位置の命令名が間違っています")]
    [InlineData("Motion|モルヴァン|rest|0.5", "")]
    [InlineData("Motion||blank|1,5", "キャラが設定されていません;ファイル名が見つかりません;数字にパースできません。")]
    [InlineData("Motion|誰か||", "誰かの3Dモデルはありません;ファイル名が指定されていません")]
    [InlineData("CharaRotate|モルヴァン|STOP", "")]
    [InlineData("CharaRotate||nowhere", "キャラが設定されていません;ファイル名が見つかりません")]
    [InlineData("Facial|モルヴァン|smile|0.3", "")]
    [InlineData("Facial|モルヴァン|empty|x", "ファイル名が見つかりません;数字にパースできません。")]
    [InlineData("CharaDraw|Hide", "")]
    [InlineData("CharaDraw|", "キャラが設定されていません。")]
    [InlineData("CharaDraw|美月", "キャラが見つかりません")]
    [InlineData("BG|nowhere", "")]
    [InlineData("Chip|nowhere", "")]
    [InlineData("FadeOut|SceneFade|#ffcc00|1.5|2", "")]
    [InlineData("FadeOut|TopLayer|RED", "")]
    [InlineData("FadeOut|", "フェードタイプが設定されていません。")]
    [InlineData(
        "FadeOut|scenefade|pinkish|soon",
        "フェードタイプの命令文が間違っています;フェード色の命令文が間違っています;フェード時間を設定出来ませんでした"
    )]
    [InlineData("FadeIn|0,5", "フェード時間を設定出来ませんでした")]
    [InlineData("BGM|FadeStart|daily||whatever", "")]
    [InlineData("BGM|3|", "")]
    [InlineData("BGM|start|daily|x", "開始/終了の命令名が間違っています;フェード時間を設定出来ませんでした")]
    [InlineData("BGM| |", "開始/終了処理が設定されていません")]
    [InlineData("SE|Start|door||LOOP", "")]
    [InlineData("SE|Start|door||twice", "開始/終了処理が設定されていません")]
    [InlineData("Wait|Long", "")]
    [InlineData("Wait|0.3", "")]
    [InlineData("Wait|long", "ウェイトを設定出来ませんでした")]
    [InlineData("Wait|", "ウェイト時間が設定されていません")]
    [InlineData("Wear|モルヴァン|set", "")]
    [InlineData("Wear|高梨美月|pieces", "")]
    [InlineData("Wear|モルヴァン|half", "指定された衣装はありません。")]
    [InlineData("Wear|誰か|set", "誰かの3Dモデルはありません")]
    [InlineData("ShakeTextFrame|anything", "")]
    [InlineData("EyesightEffect|Open", "")]
    [InlineData("EyesightEffect|", "タイプが設定されていません")]
    [InlineData("EyesightEffect|2|x", "エフェクトタイプの命令名が間違っています:2")]
    [InlineData(
        "EyesightEffect|InstantOpen|x",
        "一瞬で終わる命令に速度の指定はできません;速度を設定出来ませんでした:x"
    )]
    [InlineData("MemoryEffect|OFF", "")]
    [InlineData("MemoryEffect|1", "回想用エフェクトの設定ができていません")]
    [InlineData("Emotion|fun", "")]
    [InlineData("Emotion|nothing", "感情表現が設定されていません。")]
    [InlineData("Emotion|three", "指定された感情表現はありません。")]
    [InlineData("Emotion|odd", "指定された感情表現はありません。")]
    [InlineData("EyeDirection|left", "")]
    [InlineData("EyeDirection|nowhere", "存在しない目線タイプです")]
    [InlineData("EyeDirection|noy", "RotationYの値が正常な値ではありません")]
    [InlineData("EyeDirection|badx", "RotationXの値が正常な値ではありません")]
    [InlineData("Blur|BG|Show", "")]
    [InlineData("Blur|1|1|2", "")]
    [InlineData("Blur|bg|hidden", "ブラータイプが正しく設定されていません。;表示タイプが正しく設定されていません")]
    [InlineData("TurnMotion|モルヴァン|turn|nod", "")]
    [InlineData("TurnMotion|モルヴァン|rest|", "ファイル名が見つかりません;ファイル名が指定されていません")]
    [InlineData("NameFrame|その他", "")]
    [InlineData("NameFrame|hide", "名前欄の指定が間違っています。")]
    public void A_line_passes_or_fails_with_its_messages(string cells, string expected)
    {
        var passed = AdvFixtures.Provider().Validate(AdvFixtures.Line(cells), out var errors);

        // The comparison includes order, so "Motion||blank|1,5" must report the speaker, then the
        // file, then the number. An empty string is handled apart because splitting it would give
        // one empty message, not none.
        Assert.Equal(expected.Length == 0 ? [] : expected.Split(';'), errors);
        // For the kinds in the table, a line passes exactly when it has no messages.
        Assert.Equal(expected.Length == 0, passed);
    }

    /// <summary>
    /// The bare row names no garments and ends in TRUE, while half has only a top and ends in
    /// FALSE. Bare therefore passes for モルヴァン once userCoordinate is on, and fails when any one of
    /// these conditions is missing.
    /// </summary>
    [Theory]
    [InlineData("Wear|モルヴァン|bare", false, false)]
    [InlineData("Wear|モルヴァン|bare", true, true)]
    // The player's outfit stands in for the boyfriend only: a side character, or a FALSE row, still needs garments.
    [InlineData("Wear|高梨美月|bare", true, false)]
    [InlineData("Wear|モルヴァン|half", true, false)]
    public void Garments_are_waived_only_where_the_players_outfit_replaces_them(
        string cells,
        bool userCoordinate,
        bool passes
    ) =>
        Assert.Equal(
            passes,
            AdvFixtures.Provider(userCoordinate: userCoordinate).Validate(AdvFixtures.Line(cells), out _)
        );

    [Fact]
    public void A_kind_outside_the_table_fails_without_a_message_and_parses_to_nothing()
    {
        var provider = AdvFixtures.Provider();
        // Built directly, since AdvFixtures.Line would already fail on a name that TryCommand does
        // not know.
        var line = new StringCommand((CommandName.Type)27, "Unknown", 0);

        Assert.False(provider.Validate(line, out var errors));
        // Here a failure comes with no messages, so an empty list does not prove that a line
        // passed; the returned value has to be read.
        Assert.Empty(errors);
        // The parse gives null instead of throwing, and CreateTasks answers such a null record
        // with null steps.
        Assert.Null(provider.Parse(line));
    }
}
