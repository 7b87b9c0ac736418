using VRMorvane.Tools.Console;
using VRMorvane.Tools.Debug;
using VRMorvane.UI;

namespace VRMorvane.Tools.Music;

/// <summary>
/// "BGMTest": the music test of the debug options, with its clips, and the analytics and crash-report testers. The
/// buttons drive the same options as the console's audio page, so either can be used.
/// </summary>
public static class MusicTestLayout
{
    public const string SceneName = "BGMTest";

    /// <summary>The clips, numbered as the option counts; up to ten.</summary>
    public static readonly string[] ClipKeys = [Core.BGMManager.TitleBgm, Core.BGMManager.MainBgm];

    public static IEnumerable<SceneObject> Build()
    {
        yield return new SceneObject("MusicTest")
            .With(new AudioSource { Loop = true })
            .With(new BGMTest { clipKeys = ClipKeys })
            .With(new CrashReportTester())
            .With(new AnalyticsTest());

        var play = Kit.Button("PlayButton", "再生")
            .At(new Vector2(0.5f, 1), new Vector2(400, 128), new Vector2(-224, -400));
        var stop = Kit.Button("StopButton", "停止", ButtonLook.Secondary)
            .At(new Vector2(0.5f, 1), new Vector2(400, 128), new Vector2(224, -400));
        var next = Kit.Button("NextButton", "次の曲", ButtonLook.Secondary)
            .At(new Vector2(0.5f, 1), new Vector2(848, 128), new Vector2(0, -560));
        var console = Kit.Button("ConsoleButton", "デバッグコンソール", ButtonLook.Secondary)
            .At(new Vector2(0.5f, 1), new Vector2(848, 128), new Vector2(0, -720));
        var name = Kit.Text("ClipName", "", Theme.Text.Large, Theme.Colors.Rose, bold: true, TextAlignment.Center)
            .Band(236, 72, 64);
        var panel = new MusicTestPanel { clipName = name.Require<Label>() };
        play.Require<Button>().OnClick.Bind(panel.Play);
        stop.Require<Button>().OnClick.Bind(panel.Stop);
        next.Require<Button>().OnClick.Bind(panel.Next);
        console.Require<Button>().OnClick.Bind(panel.OpenConsole);
        yield return Kit.Screen("Canvas")
            .With(panel)
            .Children(
                Kit.Backdrop(),
                Kit.Text("Heading", "BGMテスト", Theme.Text.Heading, Theme.Colors.Ink, bold: true, TextAlignment.Center)
                    .Band(200, 104, 80),
                Kit.Card("Card")
                    .At(new Vector2(0.5f, 1), new Vector2(1000, 1080), new Vector2(0, -380))
                    .Children(
                        Kit.Icon("Note", IconShape.Sparkle, Theme.Colors.Rose, solid: true)
                            .At(new Vector2(0.5f, 1), new Vector2(88, 88), new Vector2(0, -56)),
                        Kit.Text(
                                "Caption",
                                "再生中の曲",
                                Theme.Text.Caption,
                                Theme.Colors.SubInk,
                                alignment: TextAlignment.Center
                            )
                            .Band(176, 52, 64),
                        name,
                        play,
                        stop,
                        next,
                        console,
                        Kit.Text(
                                "Hint",
                                "F12でデバッグコンソール\nCキーでクラッシュレポートのテスト",
                                Theme.Text.Caption,
                                Theme.Colors.SubInk,
                                alignment: TextAlignment.Center
                            )
                            .Band(900, 120, 64)
                    )
            );
    }
}
