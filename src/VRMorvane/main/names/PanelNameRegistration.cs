/*
 * Asks for the two names and writes them to LocalDB, whose saved values, not the text in the
 * fields, decide which step is shown. The root calls ShowStep to pick the card and then
 * OnPanelOpen to move the camera and fill the fields with defaults. His button saves and then
 * reads the record back to choose between staying, her step and home; hers saves and goes home.
 * OnPanelClose sets the camera and the hidden layer back for the next page.
 */
using R3;
using VRMorvane.Core;
using VRMorvane.Serverless;
using VRMorvane.Startup.Select;
using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// The name page's panel: first his family and given names, then hers, each saved as it is confirmed. It moves on to
/// her step only once his name is really there, and leaves for home only when both are.
/// </summary>
public sealed class PanelNameRegistration : PanelBase<PanelNameRegistrationModel>
{
    public const float s_clickInterval = 0.1f;

    public static readonly CameraTweenParameter inCameraTweenParameter = new(
        new Vector3(3.3f, 1.23f, -2),
        new Vector3(5, 270, 0),
        30,
        1,
        Ease.InOutQuad
    );

    public static readonly CameraTweenParameter outCameraTweenParameter = new(
        new Vector3(2.62f, 1.581f, -2),
        new Vector3(2.9f, 270, 0),
        25,
        0.5f,
        Ease.InOutQuad
    );

    /// <summary>
    /// Both lists are read at the boyfriend's id less one, so they must stay in the same order and
    /// hold an entry for each id from 1 to 4: id 3 gives 朝霧 and 怜司.
    /// </summary>
    public static readonly IReadOnlyList<string> defaultMorvaneLastNames = ["冬木", "椎葉", "朝霧", "真壁"];
    public static readonly IReadOnlyList<string> defaultMorvaneFirstNames = ["カイリ", "みこと", "怜司", "恭平"];
    public const string heroineLastName = "早瀬";
    public const string heroineFirstName = "紗季";

    public required SceneObject _morvaneNamePanel { get; init; }
    public required SceneObject _heroineNamePanel { get; init; }
    public required Label _nameCategoryText { get; init; }
    public required Button _backButton { get; init; }
    public required Button _morvaneOK { get; init; }
    public required Button _heroineOK { get; init; }
    public required FullNameInputField _morvaneName { get; init; }
    public required FullNameInputField _heroineName { get; init; }
    public required RoundedBox _morvaneLastNameInputFieldBG { get; init; }
    public required RoundedBox _morvaneFirstNameInputFieldBG { get; init; }

    /// <summary>By boyfriend id less one; the field backgrounds keep each colour's own alpha.</summary>
    public required Color[] morvaneInputFieldColor { get; init; }

    [NotCopied]
    private ClickGate? _gate;

    /// <summary>
    /// Made on first use and kept, so the three buttons bound in OnCreated share one gate.
    /// </summary>
    public ClickGate _sharedGate => _gate ??= new ClickGate();

    /// <summary>
    /// Both parts must be filled; a null player, or a null or empty part, counts as missing.
    /// </summary>
    public static bool IsHeroineNameRegistrated() =>
        LocalDB.GetInstance().player is { first_name.Length: > 0, family_name.Length: > 0 };

    public static bool IsMorvaneNameRegistrated() =>
        LocalDB.GetInstance().GetBfByBfid(MainSystemRoot.GetCurrentBFId())
            is { firstName.Length: > 0, lastName.Length: > 0 };

    protected override void OnCreated()
    {
        _sharedGate.Bind(_morvaneOK, ConfirmMorvane, s_clickInterval, this);
        _sharedGate.Bind(_heroineOK, ConfirmHeroine, s_clickInterval, this);
        _sharedGate.Bind(_backButton, static () => SceneUtil.BackToTitle().Forget(), s_clickInterval, this);
    }

    public void Initialize() =>
        Broker
            .Receive<PanelNameRegistrationModel>()
            .Subscribe(this, static (data, panel) => panel.Bind(data))
            .AddTo(this);

    public override Task OnPanelOpen()
    {
        Object.Active = true;
        MainSystemRoot.Instance!.CameraTweener.Tween(inCameraTweenParameter);
        MainSystemRoot.ChangeHideLayer(true);
        var id = MainSystemRoot.GetCurrentBFId();
        // The lists and colours cover ids 1 to 4 only. For another id the camera and layer have
        // changed already, but the fields keep the text they had.
        if (id is < 1 or > 4)
            return Task.CompletedTask;
        // The defaults are mere text until a confirm saves them. Both steps are filled now, so
        // hers is ready when ConfirmMorvane switches to it without opening the panel again.
        _morvaneName.Init(defaultMorvaneFirstNames[id - 1], defaultMorvaneLastNames[id - 1]);
        _heroineName.Init(heroineFirstName, heroineLastName);
        var colour = morvaneInputFieldColor[id - 1];
        // The field colours are nearly transparent, 0.14 in the layout, so the heading takes the
        // same colour at full alpha to stay readable.
        _nameCategoryText.Color = colour with { A = 1 };
        _morvaneLastNameInputFieldBG.Color = colour;
        _morvaneFirstNameInputFieldBG.Color = colour;
        return Task.CompletedTask;
    }

    public override Task OnPanelClose()
    {
        Object.Active = false;
        MainSystemRoot.Instance!.CameraTweener.Tween(outCameraTweenParameter);
        MainSystemRoot.ChangeHideLayer(false);
        return Task.CompletedTask;
    }

    /// <summary>Shows the step the saved names call for: his while his is missing, else hers while hers is.</summary>
    public void ShowStep()
    {
        var his = IsMorvaneNameRegistrated();
        _morvaneNamePanel.Active = !his;
        // Never on together with his card; with both names saved, neither is shown.
        _heroineNamePanel.Active = his && !IsHeroineNameRegistrated();
    }

    public void SaveBFInfo()
    {
        var db = LocalDB.GetInstance();
        // Without a record for the current id nothing is saved, and ConfirmMorvane then finds the
        // name missing and stays on his step.
        if (db.GetBfByBfid(MainSystemRoot.GetCurrentBFId()) is not { } boyfriend)
            return;
        boyfriend.firstName = PersonName.Clean(_morvaneName.firstName.Text);
        boyfriend.lastName = PersonName.Clean(_morvaneName.lastName.Text);
        db.SaveBfInfo();
    }

    public void SavePlayerInfo()
    {
        var db = LocalDB.GetInstance();
        db.player.family_name = PersonName.Clean(_heroineName.lastName.Text);
        db.player.first_name = PersonName.Clean(_heroineName.firstName.Text);
        db.SavePlayerInfo();
    }

    private void ConfirmMorvane()
    {
        // Must come before the checks below, which read the saved record: they judge the name as
        // PersonName.Clean left it, not as it was typed.
        SaveBFInfo();
        // A cleared field keeps the player on his step: going on to hers would leave his name missing for good.
        if (!IsMorvaneNameRegistrated())
            return;
        // Her name is shared by all the boyfriends, so once it is saved, naming another one leads
        // straight home.
        if (IsHeroineNameRegistrated())
            MainHomeRoot.ChangeSceneAsync(false).Forget();
        else
        {
            _heroineNamePanel.Active = true;
            _morvaneNamePanel.Active = false;
        }
    }

    private void ConfirmHeroine()
    {
        SavePlayerInfo();
        // The click does not wait for the scene change; her name has been handed to LocalDB before
        // it starts.
        MainHomeRoot.ChangeSceneAsync(false).Forget();
    }
}
