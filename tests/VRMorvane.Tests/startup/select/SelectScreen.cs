/*
 * Wraps TitleGame for the select tests and registers CharaMakeProbe as the making scene, so that a
 * start ends in a log entry. The properties read the panel, the preferences and that log, and the
 * Wait methods hold a test until the screen has reached the state its next tap needs. Disposing it
 * disposes the title game, which owns the harness.
 */
using VRMorvane.Chara;
using VRMorvane.Data;
using VRMorvane.Scenes;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;
using VRMorvane.Startup.Select;
using VRMorvane.Tests.Harness;
using VRMorvane.Tests.Startup.Title;

namespace VRMorvane.Tests.Startup.Select;

/// <summary>The real game from the title into the real character select, with a stand-in for character making.</summary>
internal sealed class SelectScreen : IDisposable
{
    /// <summary>
    /// The title game must exist first, since the probe is registered inside its running world.
    /// </summary>
    public SelectScreen(string? dataPath = null)
    {
        Title = new TitleGame(withCharacterSelect: false, dataPath: dataPath);
        Game.Run(CharaMakeProbe.Register);
    }

    public TitleGame Title { get; }

    public GameHarness Game => Title.Game;

    public PanelMainCharacterSelect Panel =>
        World.Find<PanelMainCharacterSelect>() ?? throw new InvalidOperationException("No select screen is open.");

    /// <summary>
    /// ToList hands out a copy, so arrivals that come later do not change a list already read.
    /// </summary>
    public IReadOnlyList<SceneRootCharaMakeModel> MakingArrivals =>
        Game.Run(() => GameLoop.Current.Get<CharaMakeProbe.Log>().Arrivals.ToList());

    /// <summary>
    /// Null means that no boyfriend was stored, which a plain GetInt could not tell apart from a
    /// stored number.
    /// </summary>
    public int? PlayChara =>
        Game.Run(() =>
        {
            var preferences = GameLoop.Current.Require<PreferenceStore>();
            return preferences.Has(MainSystemRoot.PlayCharaKey)
                ? preferences.GetInt(MainSystemRoot.PlayCharaKey)
                : (int?)null;
        });

    public PanelMainCharacterSelect.MenuState State => Game.Run(() => Panel.menuState);

    /// <summary>Until the list takes taps: its opening has ended and nothing blocks them.</summary>
    public void WaitUntilListed()
    {
        // A panel that is not there yet counts as not ready; the Panel property would throw
        // instead.
        Game.Until(
            () =>
                World.Find<PanelMainCharacterSelect>() is { } panel
                && panel.menuState == PanelMainCharacterSelect.MenuState.CharacterSelect,
            20,
            "The list"
        );
        Title.WaitForInput();
    }

    public void WaitForProfile()
    {
        Game.Until(() => State == PanelMainCharacterSelect.MenuState.Description, 3, "The profile");
        // The picture's and the card's fades.
        Game.Seconds(0.6);
    }

    /// <summary>The saved record of the boyfriend, and his three outfit slots.</summary>
    public (ModelBoyfriend Record, Coordinate?[] Slots) Saved(int bfid) =>
        Game.Run(() =>
        {
            var db = LocalDB.GetInstance();
            // A missing record throws, while a missing outfit slot comes back as null for the test
            // to judge.
            var record = db.GetBfByBfid(bfid) ?? throw new InvalidOperationException($"No record of {bfid}.");
            return (
                record,
                Enumerable.Range(0, 3).Select(slot => db.GetModelCoordinate(bfid, slot)?.GetCoordinate()).ToArray()
            );
        });

    public void Dispose() => Title.Dispose();
}
