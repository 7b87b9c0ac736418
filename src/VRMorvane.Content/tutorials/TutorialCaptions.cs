using SkiaSharp;
using VRMorvane.Tutorial;

namespace VRMorvane.Content.Tutorials;

/// <summary>
/// One tutorial page: the capture of the game's screen it shows (a file of <see cref="TutorialCaptions.Folder"/>
/// without its ".png"), the words under it with a <see cref="TutorialPictures.PhraseMark"/> where a line may break, and
/// the part of the screen to touch, in screen units from the top left.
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
                "読みたい|お話を|タップすると、|彼との|ストーリーが|始まるよ。",
                new SKRect(40, 985, 1085, 1290)
            ),
            new("adv-dialog", "エピソードを|読むと、|次の|お話が|少しずつ|解放されていくよ。"),
            new("story-vr-list", "VRの|マークが|ついた|お話は、|ゴーグルでも|楽しめるよ。"),
        ],
        [TutorialType.CharaMake1] =
        [
            new(
                "making-preset",
                "まずは|下の|一覧から、|ベースに|なる|顔を|選んでね。|選ぶと|すぐに|彼の|顔が|変わるよ。",
                new SKRect(48, 1930, 1077, 2200)
            ),
            new(
                "making-preset",
                "気に入った|顔が|見つかったら|「このお顔で次へ」を|タップ。|パーツごとに|仕上げていけるよ。",
                new SKRect(270, 2235, 855, 2375)
            ),
        ],
        [TutorialType.CharaMake2] =
        [
            new(
                "making-parts",
                "髪型や|目、|眉など、|変えたい|パーツを|タップしてね。|横の|一覧から|形や|色を|選べるよ。",
                new SKRect(36, 1800, 1090, 2150)
            ),
            new(
                "making-hair",
                "ドラッグで|彼を|くるっと|回して、|ピンチや|ホイールで|近づいて|確かめよう。|仕上がったら|「これで完成！」を|タップ。"
            ),
        ],
        [TutorialType.Home] =
        [
            new("home", "ここは|ホーム画面。|彼が|お部屋で|あなたを|待っているよ。"),
            new("home-tap", "彼を|タップすると、|話しかけたり、|ふれあったり|できるよ。"),
            new("home", "下の|メニューから、|ストーリーや|着せ替えに|進めるよ。", new SKRect(32, 2150, 1093, 2400)),
        ],
        [TutorialType.HomeDetail] =
        [
            new("home-greeting", "時間帯に|よって、|彼の|過ごし方が|変わるよ。|ときどき|様子を|見に来てね。"),
        ],
        [TutorialType.MainStory] =
        [
            new("story-main", "ストーリー画面では、|彼との|お話を|まとめて|読めるよ。"),
            new("adv-dialog", "読みたい|エピソードを|選んで、|再生を|タップしてね。"),
        ],
        [TutorialType.VR] =
        [
            new("vr-dialog", "VRモードでは、|彼が|すぐ|そばに|いるように|感じられるよ。"),
            new("vr-viewer", "ゴーグルに|スマホを|セットして、|顔の|向きで|見渡そう。"),
            new("vr-handheld", "ゴーグルが|なくても、|スマホを|動かしたり|スワイプしたりして|楽しめるよ。"),
        ],
        [TutorialType.Talk] =
        [
            new(
                "talk-list",
                "話題を|選ぶと、|彼との|おしゃべりが|始まるよ。|返事を|選んで|会話を|楽しもう。",
                new SKRect(48, 1800, 1077, 2010)
            ),
        ],
        [TutorialType.Fashion] =
        [
            new(
                "fashion-parts",
                "アイテムを|タップすると、|彼が|すぐに|着替えてくれるよ。",
                new SKRect(930, 600, 1095, 800)
            ),
            new(
                "fashion-parts",
                "お気に入りの|組み合わせは、|コーディネートとして|保存できるよ。",
                new SKRect(32, 2190, 1093, 2390)
            ),
        ],
    };
}
