/*
 * Holds the fixed texts that introduce the four boyfriends and looks them up by id.
 * CharacterDescriptionLayout calls Of to fill the profile blocks; the names are not kept here.
 */
namespace VRMorvane.Startup.Select;

/// <summary>The four boyfriends as character select introduces them, by id 1 to 4.</summary>
public static class CharacterProfiles
{
    /// <summary>
    /// Of finds a profile by position, so the order must follow the ids: Of(3) returns All[2], the
    /// entry whose Id is 3. Reordering would put one man's words under another's name, with no
    /// error raised.
    /// </summary>
    public static IReadOnlyList<CharacterProfile> All { get; } =
    [
        new(
            1,
            "クール",
            "寡黙で一途な人",
            "……無理はするな。君が笑っていないと、落ち着かない",
            "口数は少ないけれど、誰よりも周りをよく見ている人。いつも冷静で隙がないのに、あなたの前でだけ、不器用な優しさがこぼれてしまう。交わした約束は必ず守る、静かな夜のような彼。"
        ),
        new(
            2,
            "ピュア",
            "素直で甘えんぼうな年下",
            "ねえ、今日はどんな一日だった？ぜんぶ聞かせて！",
            "まっすぐで、笑顔がまぶしい年下の彼。うれしいこともさみしいことも、すぐ顔に出てしまう素直さがいちばんの魅力。あなたの好きなものを、いつも誰より先に知りたがる。"
        ),
        new(
            3,
            "マイペース",
            "ゆるくて優しい大人",
            "急がなくていいよ。……俺は、ちゃんとここにいるから",
            "休みの日は昼まで眠っていたい、のんびり屋の大人の彼。ゆるい口ぶりの奥に、包みこむような落ち着きを隠している。あなたが疲れた日には、何も聞かずにそっと隣にいてくれる。"
        ),
        new(
            4,
            "ワイルド",
            "情に厚い行動派",
            "よし、出かけるぞ。お前と一緒なら、どこだって楽しいだろ",
            "思い立ったらすぐ動く、太陽みたいに熱い彼。ぶっきらぼうで照れ屋なのに、困っている人は放っておけない。あなたの手を引いて、まだ知らない景色へ連れ出してくれる。"
        ),
    ];

    /// <exception cref="ArgumentOutOfRangeException">There is no boyfriend of that id.</exception>
    public static CharacterProfile Of(int id) =>
        id is >= 1 and <= 4
            ? All[id - 1]
            : throw new ArgumentOutOfRangeException(nameof(id), id, "There are four boyfriends, 1 to 4.");
}
