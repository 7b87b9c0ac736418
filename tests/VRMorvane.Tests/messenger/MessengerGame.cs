using VRMorvane.Messenger;
using VRMorvane.Scenes;
using VRMorvane.Scenes.Main.Messenger;
using VRMorvane.Serverless;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Messenger;

/// <summary>The real game in the message viewer, with the messenger's parts at hand and a heroine with a name.</summary>
internal sealed class MessengerGame : IDisposable
{
    public MessengerGame()
    {
        Game = new GameHarness(MsgViewLayout.SceneName);
        Game.Run(() => LocalDB.GetInstance().player.first_name = "ひかり");
        Game.Until(
            () => World.Find<PanelMessengerRoot>() is { } root && (root.Chat is not null || root.Top is not null),
            20,
            "The messenger's first panel"
        );
    }

    public GameHarness Game { get; }

    public PanelMessengerRoot Root =>
        Game.Run(() => World.Find<PanelMessengerRoot>()) ?? throw new InvalidOperationException("No messenger.");

    public MessengerPlayer? Player => Game.Run(() => Root.Chat?._messengerPlayer);

    public int RowCount => Game.Run(() => Player?.lineContainer.ChildCount ?? 0);

    public MessengerPlayerState State => Game.Run(() => Player!.PlayerState);

    /// <summary>The texts of the rows shown, in order.</summary>
    public List<string> Texts =>
        Game.Run(() =>
            Player!
                .lineContainer.Children.Select(row => row.Object.Get<MessengerViewText>()?.text?.Text)
                .OfType<string>()
                .ToList()
        );

    /// <summary>Waits for the choices, opens them, picks one and sends it, as a player taps.</summary>
    public void Reply(int choice, string? picture = null)
    {
        Game.Until(() => State == MessengerPlayerState.WaitForOpenSelectRow, 120, "A choice group");
        Game.Tap("InputButton");
        Game.Until(() => State == MessengerPlayerState.WaitForUserInput, 5, "The open input area");
        Game.Tap($"Choice{choice}");
        if (picture is not null)
            Game.Picture(picture);
        Game.Tap("SendButton");
        Game.Until(() => State == MessengerPlayerState.Default, 5, "The sent reply");
    }

    public void PlayToEnd() => Game.Until(() => State == MessengerPlayerState.End, 240, "The chat's end");

    public void Dispose() => Game.Dispose();
}
