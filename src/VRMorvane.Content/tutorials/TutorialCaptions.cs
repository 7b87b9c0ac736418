using VRMorvane.Tutorial;

namespace VRMorvane.Content.Tutorials;

/// <summary>What each tutorial page says under its picture, and the motif its picture shows, page by page.</summary>
internal static class TutorialCaptions
{
    public static readonly Dictionary<TutorialType, (TutorialMotif Motif, string[] Captions)> ByType = new()
    {
        [TutorialType.StorySelect] = (
            TutorialMotif.Book,
            [
                "読みたいお話をタップすると、彼とのストーリーが始まるよ。",
                "エピソードを読むと、次のお話が少しずつ解放されていくよ。",
                "VRのマークがついたお話は、ゴーグルでも楽しめるよ。",
            ]
        ),
        [TutorialType.CharaMake1] = (
            TutorialMotif.Face,
            [
                "目や眉、口のかたちを選んで、あなただけの彼をつくろう。",
                "パーツは下の一覧から選べるよ。何度でも選び直せるから安心してね。",
            ]
        ),
        [TutorialType.CharaMake2] = (
            TutorialMotif.Sparkle,
            ["スライダーを動かして、身長や体つきをととのえよう。", "全身を回して確かめたら、決定をタップして完成だよ。"]
        ),
        [TutorialType.Home] = (
            TutorialMotif.House,
            [
                "ここはホーム画面。彼がお部屋であなたを待っているよ。",
                "彼をタップすると、話しかけたり、ふれあったりできるよ。",
                "下のメニューから、ストーリーや着せ替えに進めるよ。",
            ]
        ),
        [TutorialType.HomeDetail] = (
            TutorialMotif.Heart,
            ["時間帯によって、彼の過ごし方が変わるよ。ときどき様子を見に来てね。"]
        ),
        [TutorialType.MainStory] = (
            TutorialMotif.Book,
            ["ストーリー画面では、彼とのお話をまとめて読めるよ。", "読みたいエピソードを選んで、再生をタップしてね。"]
        ),
        [TutorialType.VR] = (
            TutorialMotif.Goggles,
            [
                "VRモードでは、彼がすぐそばにいるように感じられるよ。",
                "ゴーグルにスマホをセットして、顔の向きで見渡そう。",
                "ゴーグルがなくても、スマホを動かしたりスワイプしたりして楽しめるよ。",
            ]
        ),
        [TutorialType.Talk] = (
            TutorialMotif.Bubble,
            ["話題を選ぶと、彼とのおしゃべりが始まるよ。返事を選んで会話を楽しもう。"]
        ),
        [TutorialType.Fashion] = (
            TutorialMotif.Hanger,
            [
                "アイテムをタップすると、彼がすぐに着替えてくれるよ。",
                "お気に入りの組み合わせは、コーディネートとして保存できるよ。",
            ]
        ),
    };
}
