using SkiaSharp;
using VRMorvane.Tutorial;

namespace VRMorvane.Content.Tutorials;

/// <summary>
/// One tutorial page: the capture of the game's screen it shows (a file of <see cref="TutorialCaptions.Folder"/>
/// without its ".png"), the words under it, and the part of the screen to touch, in screen units from the top left.
/// </summary>
internal readonly record struct TutorialPage(string Screen, string Caption, SKRect? Focus = null);

/// <summary>What each tutorial page shows and says, page by page.</summary>
internal static class TutorialCaptions
{
    /// <summary>The content folder of the screen captures, which scripts/capture-tutorial refreshes.</summary>
    public const string Folder = "tutorial";

    public static readonly Dictionary<TutorialType, TutorialPage[]> ByType = new()
    {
        [TutorialType.StorySelect] =
        [
            new(
                "story-main",
                "読みたいお話をタップすると、彼とのストーリーが始まるよ。",
                new SKRect(40, 985, 1085, 1290)
            ),
            new("adv-dialog", "エピソードを読むと、次のお話が少しずつ解放されていくよ。"),
            new("story-vr-list", "VRのマークがついたお話は、ゴーグルでも楽しめるよ。"),
        ],
        [TutorialType.CharaMake1] =
        [
            new(
                "making-preset",
                "まずは下の一覧から、ベースになる顔を選んでね。選ぶとすぐに彼の顔が変わるよ。",
                new SKRect(48, 1930, 1077, 2200)
            ),
            new(
                "making-preset",
                "気に入った顔が見つかったら「このお顔で次へ」をタップ。パーツごとに仕上げていけるよ。",
                new SKRect(270, 2235, 855, 2375)
            ),
        ],
        [TutorialType.CharaMake2] =
        [
            new(
                "making-parts",
                "髪型や目、眉など、変えたいパーツをタップしてね。横の一覧から形や色を選べるよ。",
                new SKRect(36, 1800, 1090, 2150)
            ),
            new(
                "making-hair",
                "ドラッグで彼をくるっと回して、ピンチやホイールで近づいて確かめよう。仕上がったら「これで完成！」をタップ。"
            ),
        ],
        [TutorialType.Home] =
        [
            new("home", "ここはホーム画面。彼がお部屋であなたを待っているよ。"),
            new("home-tap", "彼をタップすると、話しかけたり、ふれあったりできるよ。"),
            new("home", "下のメニューから、ストーリーや着せ替えに進めるよ。", new SKRect(32, 2150, 1093, 2400)),
        ],
        [TutorialType.HomeDetail] =
        [
            new("home-greeting", "時間帯によって、彼の過ごし方が変わるよ。ときどき様子を見に来てね。"),
        ],
        [TutorialType.MainStory] =
        [
            new("story-main", "ストーリー画面では、彼とのお話をまとめて読めるよ。"),
            new("adv-dialog", "読みたいエピソードを選んで、再生をタップしてね。"),
        ],
        [TutorialType.VR] =
        [
            new("vr-dialog", "VRモードでは、彼がすぐそばにいるように感じられるよ。"),
            new("vr-viewer", "ゴーグルにスマホをセットして、顔の向きで見渡そう。"),
            new("vr-handheld", "ゴーグルがなくても、スマホを動かしたりスワイプしたりして楽しめるよ。"),
        ],
        [TutorialType.Talk] =
        [
            new(
                "talk-list",
                "話題を選ぶと、彼とのおしゃべりが始まるよ。返事を選んで会話を楽しもう。",
                new SKRect(48, 1800, 1077, 2010)
            ),
        ],
        [TutorialType.Fashion] =
        [
            new(
                "fashion-parts",
                "アイテムをタップすると、彼がすぐに着替えてくれるよ。",
                new SKRect(930, 600, 1095, 800)
            ),
            new(
                "fashion-parts",
                "お気に入りの組み合わせは、コーディネートとして保存できるよ。",
                new SKRect(32, 2190, 1093, 2390)
            ),
        ],
    };
}
