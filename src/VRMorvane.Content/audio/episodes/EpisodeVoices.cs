namespace VRMorvane.Content.Audio;

/// <summary>
/// Each boyfriend's story murmurs: a handful of short wordless lines in his own voice, of different lengths and
/// turns (a reply, a question, a laugh, a longer thought), which the episodes reuse under many lines. Kept at half the
/// synthesiser's rate.
/// </summary>
internal static class EpisodeVoices
{
    /// <summary>The four by the name in their keys, with the line each murmur follows.</summary>
    private static readonly (string Name, int Id, string[] Lines)[] Voices =
    [
        (
            "kairi",
            1,
            [
                "……ああ。",
                "別に。",
                "聴いていくか？",
                "そうか。",
                "……悪くない。",
                "こっちへ来い。",
                "君のための曲だ。",
                "ありがとう、と言っておく。",
            ]
        ),
        (
            "mikoto",
            2,
            [
                "は、はいっ。",
                "えへへ。",
                "よかったら、どうぞ。",
                "本当ですか？",
                "あの、その……。",
                "綺麗ですね。",
                "また来てくれますか？",
                "僕、嬉しいです。",
            ]
        ),
        (
            "reiji",
            3,
            [
                "ん……。",
                "ふあ……眠い。",
                "いらっしゃい。",
                "まあ、いいんじゃない？",
                "ゆっくりしてけよ。",
                "おいしい？",
                "あと五分だけ。",
                "君がいると、落ち着くな。",
            ]
        ),
        (
            "kyouhei",
            4,
            [
                "おう。",
                "乗れよ。",
                "大丈夫か？",
                "へっ、任せとけ！",
                "うるせえな。",
                "行くぞ！",
                "悪かったな。",
                "お前が一緒なら、どこまでも行ける。",
            ]
        ),
    ];

    public static IReadOnlyList<string> Names { get; } =
    [.. Voices.SelectMany(static voice => voice.Lines.Select((_, i) => Key(voice.Name, i + 1)))];

    public static string Key(string name, int number) => $"adv_voice_{name}_{number:00}";

    /// <exception cref="KeyNotFoundException">No murmur has that name.</exception>
    public static AudioClip Render(string key, int seed = MusicLibrary.DefaultSeed)
    {
        foreach (var (name, id, lines) in Voices)
            for (var i = 0; i < lines.Length; i++)
                if (Key(name, i + 1) == key)
                    return HalfRate.Once(VoiceMurmur.Render(lines[i], id, seed, key));
        throw new KeyNotFoundException($"There is no story murmur named \"{key}\".");
    }
}
