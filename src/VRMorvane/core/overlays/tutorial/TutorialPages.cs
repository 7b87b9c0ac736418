namespace VRMorvane.Tutorial;

/// <summary>
/// Every tutorial's pages: a picture key and a title for each. The content builder paints the pictures under these
/// keys, so this table is the one place both sides read.
/// </summary>
public static class TutorialPages
{
    public const string Label = "tutorial";

    public static IReadOnlyList<(TutorialType Type, string[] Titles)> Titles { get; } =
    [
        (TutorialType.StorySelect, ["ストーリーを選ぼう", "エピソードを読み進める", "VRでも楽しめる"]),
        (TutorialType.CharaMake1, ["ベースの顔を選ぼう", "パーツで仕上げよう"]),
        (TutorialType.CharaMake2, ["パーツを選ぶ", "回して確かめる"]),
        (TutorialType.Home, ["ホーム画面", "彼とふれあう", "下のメニュー"]),
        (TutorialType.HomeDetail, ["お部屋での過ごし方"]),
        (TutorialType.MainStory, ["ストーリー画面", "エピソードを選ぶ"]),
        (TutorialType.VR, ["VRモード", "ゴーグルで見る", "ゴーグルなしで見る"]),
        (TutorialType.Talk, ["おしゃべり"]),
        (TutorialType.Fashion, ["着せ替え", "コーディネートを保存"]),
    ];

    /// <summary>The picture key of a page, counted from 1.</summary>
    public static string Key(TutorialType type, int page) => $"tutorial/{type}/{page}";

    /// <summary>Fresh page records for the manager, whose pictures are not loaded yet.</summary>
    public static TutorialTypeSprite[] Sets() =>
        [
            .. Titles.Select(set => new TutorialTypeSprite(
                set.Type,
                [
                    .. set.Titles.Select(
                        (title, index) => new PageInfo(new PageSpriteRef(Key(set.Type, index + 1)), title)
                    ),
                ]
            )),
        ];
}
