using VRMorvane.Core;
using VRMorvane.Scenario.View;
using VRMorvane.Tests.Data;

namespace VRMorvane.Tests.Scenario.View;

public sealed class MessageWindowTests
{
    [Fact]
    public void A_tap_while_typing_shows_the_whole_line_and_only_a_later_tap_ends_it()
    {
        using var game = new SaveGame();
        var ui = Window();
        var line = ui.PrintAsync("ヒロイン", "今日はいい天気だね。公園まで歩こうか。", 0, CancellationToken.None);
        game.Test.Frames(4);
        var text = ui.PlayerPrinter.Text;
        Assert.True(
            text.VisibleCharacters is > 0 and < 19,
            $"{text.VisibleCharacters} of \"{text.Text}\" {OptionSettings.GetAdvAutoTextSpeedType()} {line.Exception}"
        );
        Assert.False(ui.DefaultPrinter.Object.Active);
        Assert.True(ui.PlayerPrinter.Object.Active);
        Assert.Equal(ViewUtility.Player.NameColor, ui.PlayerPrinter.Name!.Color);

        Tap(game);
        Assert.Equal(text.Text.Length, text.VisibleCharacters);
        Assert.True(ui.PlayerPrinter.Arrow!.Require<PrinterArrow>().IsShown);
        game.Test.Seconds(3);
        Assert.False(line.IsCompleted);

        Tap(game);
        game.Test.Frames(2);
        Assert.True(line.IsCompletedSuccessfully);
    }

    internal static UIController Window()
    {
        World.Register("Window", () => [UIControllerLayout.Build()]);
        World.LoadScene("Window", SceneLoadMode.Additive);
        return World.Find<UIController>()!;
    }

    internal static void Tap(SaveGame game)
    {
        Input.Feed.PointerDown(0, new Vector2(500, 500));
        game.Test.Frames();
        Input.Feed.PointerUp(0, new Vector2(500, 500));
        game.Test.Frames();
    }
}
