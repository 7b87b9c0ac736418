using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.VR;

/// <summary>
/// Answers whatever a VR episode's screen asks, as a player would: talk and look by turns where both are offered,
/// and yes after talking, no after looking.
/// </summary>
internal sealed class VRAnswers(GameHarness game, bool talkFirst = true)
{
    private bool talk = talkFirst;

    public bool Asking => Shown("TalkRoot") || Shown("LookRoot") || Shown("YesNoRoot");

    public void Answer()
    {
        if (Shown("TalkRoot") && (talk || !Shown("LookRoot")))
        {
            game.Tap("TalkButton");
            talk = !talk;
        }
        else if (Shown("LookRoot"))
        {
            game.Tap("LookButton");
            talk = !talk;
        }
        else if (Shown("YesNoRoot"))
            game.Tap(talk ? "YesButton" : "NoButton");
    }

    private bool Shown(string name) => game.Run(() => World.Find(name) is not null);
}
