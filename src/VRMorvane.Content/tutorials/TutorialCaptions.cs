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
                "まずは下の一覧から、ベースになる顔を選んでね。選ぶとすぐに彼の顔が変わるよ。",
                "気に入った顔が見つかったら「このお顔で次へ」をタップ。パーツごとに仕上げていけるよ。",
            ]
        ),
        [TutorialType.CharaMake2] = (
            TutorialMotif.Sparkle,
            [
                "髪型や目、眉など、変えたいパーツをタップしてね。横の一覧から形や色を選べるよ。",
                "ドラッグで彼をくるっと回して、ピンチやホイールで近づいて確かめよう。仕上がったら「これで完成！」をタップ。",
            ]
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
