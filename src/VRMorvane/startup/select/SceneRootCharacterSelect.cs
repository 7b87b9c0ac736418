using R3;
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Networking;
using VRMorvane.Scenes;
using VRMorvane.Scenes.MultiMain;

namespace VRMorvane.Startup.Select;

/// <summary>
/// The root of "CharacterSelect". The pick becomes the current boyfriend; the first time he is picked he is created
/// in the save with his preset face, his default hair and his default outfit in every slot, and character making opens
/// for him; a boyfriend the player has made leads straight to the main screen. One road, or the way back to the title,
/// runs at a time; a road that fails puts the previous current boyfriend back, so nothing points at a record that was
/// never made, and lets the player try again.
/// </summary>
public sealed class SceneRootCharacterSelect : SceneRootBase<SceneDataCharacterSelect>
{
    public const string SaveDataKey_CharaId = MainSystemRoot.PlayCharaKey;
    public const float MusicFadeSeconds = 0.5f;

    private bool _isBusy;

    public required PanelMainCharacterSelectRoot _panelCharacterSelect { get; init; }

    /// <summary>The player has no boyfriend yet.</summary>
    public bool IsFirstCharaSelect => SceneData?.bfs is not { Length: > 0 };

    /// <summary>Whether a road or the way back is under way.</summary>
    public bool IsBusy => _isBusy;

    /// <summary>No data counts as a player with no boyfriend yet.</summary>
    public override void SetSceneData(object? sceneData) =>
        base.SetSceneData(sceneData ?? new SceneDataCharacterSelect());

    public override async Task SceneInitializeAsync()
    {
        await Conductor.WaitForInitializationAsync(DestroyToken);
        await ZorbeNetworkManager.GetInstance().AuthAnonymous();
        var conductor = Conductor.Instance!;
        await conductor
            .GetManager<BGMManager>()
            .PlayFadeInBgmWithSceneName(SceneNames.CharacterSelect, MusicFadeSeconds);
        conductor.GetManager<AnalyticsManager>().Appearance(SceneNames.CharacterSelect);
        await _panelCharacterSelect.OnPanelOpen();
    }

    public override async Task SceneFinalizeAsync()
    {
        await _panelCharacterSelect.OnPanelClose();
        await Conductor.Instance!.GetManager<BGMManager>().FadeOut(MusicFadeSeconds);
    }

    public bool IsNewCharacter(UserInitialData data) =>
        SceneData?.bfs is not { } bfs || bfs.All(bf => bf.bfid != data.bfId);

    /// <summary>The start road for the picked boyfriend; dropped while another road or the way back runs.</summary>
    public Task OnStart(UserInitialData data) => Exclusively(() => StartRoad(data));

    public Task BackToTitle() => Exclusively(SceneUtil.BackToTitle);

    /// <summary>His preset face and body, his default hair and outfit in all three slots, and both sent to the save.</summary>
    public static async Task InitialSaveMorvaneDefault(int bfId)
    {
        var (parameter, outfit) = await DefaultLook(bfId);
        SaveDefaultFashionSlot(bfId, outfit);
        await SaveCharaMakeParamAPI(bfId, parameter, outfit);
    }

    public static async Task<CharaMakeParameter> GetDefaultCharaMakeParam(int bfId) =>
        (await DefaultLook(bfId)).Parameter;

    public static void SaveDefaultFashionSlot(int bfId, Coordinate coordinate)
    {
        for (var slot = 0; slot < FashionSave.SLOT_NUM; slot++)
            FashionSave.SaveCoordinate(bfId, slot, coordinate);
    }

    public static async Task SaveCharaMakeParamAPI(int bfId, CharaMakeParameter parameter, Coordinate coordinate)
    {
        await ApiFactory.CreateChangeEquipApi(bfId, parameter.ToSerializedString(), coordinate).Call().FirstAsync();
    }

    protected override void OnCreated()
    {
        _panelCharacterSelect.OnStart.Subscribe(this, static (data, root) => root.OnStart(data).Forget()).AddTo(this);
        _panelCharacterSelect.BackToTitle.Subscribe(this, static (_, root) => root.BackToTitle().Forget()).AddTo(this);
    }

    private async Task StartRoad(UserInitialData data)
    {
        SystemLog.Info("select bfid => " + data.bfId);
        var preferences = GameLoop.Current.Require<PreferenceStore>();
        int? previous = preferences.Has(SaveDataKey_CharaId) ? preferences.GetInt(SaveDataKey_CharaId) : null;
        preferences.SetInt(SaveDataKey_CharaId, data.bfId);
        preferences.Save();
        try
        {
            if (IsFirstCharaSelect)
            {
                var reply = await ApiFactory
                    .CreateInitUserApi(data.bfId, data.userFName, data.userSName)
                    .Call()
                    .FirstAsync();
                reply.bf.bfid = data.bfId;
                await InitialSaveMorvaneDefault(data.bfId);
                await SceneUtil.PlayCharaMakeScene(true, reply.bf, reply.items);
            }
            else if (IsNewCharacter(data))
            {
                var parameter = await GetDefaultCharaMakeParam(data.bfId);
                var reply = await ApiFactory
                    .CreateAddBfApi(data.bfId, parameter.ToSerializedString())
                    .Call()
                    .FirstAsync();
                await InitialSaveMorvaneDefault(data.bfId);
                await SceneUtil.PlayCharaMakeScene(true, reply.bf, reply.items);
            }
            else
                await SceneUtil.ChangeSceneToMain(SceneMainState.Home);
        }
        catch
        {
            if (previous is { } id)
                preferences.SetInt(SaveDataKey_CharaId, id);
            else
                preferences.Delete(SaveDataKey_CharaId);
            preferences.Save();
            throw;
        }
    }

    /// <summary>The preset whose number is his id, with the hair of his default outfit, and a copy of that outfit.</summary>
    private static async Task<(CharaMakeParameter Parameter, Coordinate Outfit)> DefaultLook(int bfId)
    {
        var parameter = await CharaCustomResources.GetPresetParameter(bfId);
        var outfit = new Coordinate(DefaultCoordinates.GetCoordinate(bfId));
        parameter.SetParameter(CharaMakeParameter.PARAMETER.HAIR, outfit.GetEquipID(Equipment.TYPE.HAIR));
        return (parameter, outfit);
    }

    /// <summary>
    /// Runs the action unless another runs. A scene change that succeeded keeps the gate shut, since the scene is on
    /// its way out; a failure opens it again, so the player can try once more.
    /// </summary>
    private async Task Exclusively(Func<Task> action)
    {
        if (_isBusy)
            return;
        _isBusy = true;
        try
        {
            await action();
        }
        catch
        {
            _isBusy = false;
            throw;
        }
    }
}
