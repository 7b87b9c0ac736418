/*
 * Sends requests that change a player's data, along two routes that share one busy flag. Admin
 * actions build a path and go through SendDebugRequest to OnSend, a plain web GET; game server
 * actions raise the flag with Begin and hand an API call to Send. Both routes lower the flag in a
 * finally block, and a press made while it is up starts no request. OpenMenu comes first, to set
 * the ids and the closing callback.
 */
using System.Globalization;
using TavoNetworking;
using VRMorvane.Data;
using VRMorvane.Networking;
using VRMorvane.Scenes.Main;

namespace VRMorvane.Tools.UserData;

using Debug = CustomDebugLog.Debug;

/// <summary>
/// The developer's pop-up that changes the player's data on the servers: plain GETs to the development admin server
/// and the game server's debug requests. One request at a time; a request that fails is logged and frees the menu
/// again, as one that succeeds does.
/// </summary>
public sealed class UserDataDebugMenu : Component
{
    public const string AdminPath = "/admin/";

    public TextField? _OptInput;
    public Toggle? _ToggleUI_BlockerDsp;
    public Label? _statusLabel;
    public int _playerId = 1;
    public int _boyfriendId = 1;
    public bool _isSending;
    public Action? _closeEvent;

    /// <summary>
    /// The player id goes only into the admin paths and the boyfriend id only into the request that
    /// adds partnership; the other game server calls pass neither.
    /// </summary>
    public void OpenMenu(int playerId, int bfId, Action? closeEvt)
    {
        _closeEvent = closeEvt;
        _playerId = playerId;
        _boyfriendId = bfId;
        _OptInput?.Text = "";
    }

    public void CloseMenu()
    {
        _closeEvent?.Invoke();
        _OptInput?.Text = "";
    }

    /// <summary>The typed whole number when there is one, else the action's default; the field is emptied either way.</summary>
    public int OverWriteOptionVAL(int iParam)
    {
        var text = _OptInput?.Text ?? "";
        _OptInput?.Text = "";
        // With a default of 100, "250" gives 250, "-5" gives -5 and "0" gives 0, while "1,000", "
        // 5" or a number past the range of int gives 100.
        return
            text.Length > 0
            && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : iParam;
    }

    public void SetUI_BlockDspFLG(bool isOn) { }

    public void SendDebugRequest(string api)
    {
        if (_isSending)
            return;
        OnSend(GameServerSettings.Current.AdminRoot + AdminPath + api).Forget();
    }

    public void Debug_GetCoin()
    {
        var amount = OverWriteOptionVAL(100);
        SendDebugRequest($"add_tinsork/{_playerId}/{amount}");
    }

    public void Debug_GetDiamond()
    {
        var amount = OverWriteOptionVAL(100);
        SendDebugRequest($"add_diamond/{_playerId}/{amount}");
    }

    public void Debug_TimeLimitItme()
    {
        var item = OverWriteOptionVAL(2020001);
        SendDebugRequest($"add_present_timelimit/{_playerId}/{item}/5");
    }

    public void Debug_Item()
    {
        // Begin comes before the field is read, so a press refused as busy leaves the typed value
        // in place.
        if (!Begin())
            return;
        Send(ApiFactory.CreateAddPresentApi(OverWriteOptionVAL(121001801)).Call()).Forget();
    }

    public void Debug_AddPartnership()
    {
        if (!Begin())
            return;
        Send(ApiFactory.CreateAddPartnershipApi(_boyfriendId, OverWriteOptionVAL(10)).Call()).Forget();
    }

    public void Debug_ResetPartnership()
    {
        if (Begin())
            Send(ApiFactory.CreateResetPartnershipApi().Call()).Forget();
    }

    public void StaminaReset()
    {
        if (Begin())
            Send(ApiFactory.CreateResetStaminaApi().Call()).Forget();
    }

    public void AddAllCommunicationScenarios()
    {
        if (!Begin())
            return;
        // ToList runs the query here, so the calls go side by side under one flag. Without master
        // data the list is empty, WhenAll is complete at once and the flag falls again.
        var requests = (MasterDataUnit.GetCommunications() ?? [])
            .Select(static row => ApiFactory.CreateAddScenarioApi(row.id).Call().FirstAsync())
            .ToList();
        // WhenAll waits for the rest even when one call fails, and awaiting it rethrows a single
        // failure, so several failed calls leave one log line.
        Send(Task.WhenAll(requests)).Forget();
    }

    public void UnlockAllStory()
    {
        if (Begin())
            Send(ApiFactory.CreateUnlockAllStoryApi().Call()).Forget();
    }

    /// <summary>The daily home introduction plays again on the next visit of the home page.</summary>
    public void HomeIntroductionReset()
    {
        var preferences = GameLoop.Current.Require<PreferenceStore>();
        preferences.SetString(SceneRootMain.LastIntroductionDateKey, "");
        preferences.Save();
    }

    public void ResetLastLoginDate() { }

    public void LoginBonusNextDay() { }

    public void LoginBonusSubscription() { }

    public void LoginBonusUnsubscription() { }

    protected override void OnStarted() => _isSending = false;

    protected override void OnUpdate() => _statusLabel?.Text = _isSending ? "送信中…" : "待機中";

    /// <summary>
    /// Tests and takes the flag in one step. A caller that gets true must go on to Send, whose
    /// finally block frees it.
    /// </summary>
    private bool Begin()
    {
        if (_isSending)
            return false;
        _isSending = true;
        return true;
    }

    private async Task OnSend(string address)
    {
        // Runs before the first await, thus still inside SendDebugRequest, so a second press finds
        // the flag up.
        _isSending = true;
        try
        {
            var response = await GameLoop.Current.Require<WebClient>().SendAsync(WebRequest.Get(address));
            if (response.Error != WebError.None)
                SystemLog.Error($"{address}: {response.ErrorText}");
            else
                Debug.Log(response.Text, "UserDataDebug", Debug.AutoColor);
        }
        finally
        {
            _isSending = false;
        }
    }

    private Task Send<T>(Observable<T> request) => Send((Task)request.FirstAsync());

    private async Task Send(Task request)
    {
        // The filter lets a cancellation pass on to the caller's Forget unlogged, though the flag
        // still falls.
        try
        {
            await request;
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            SystemLog.Error($"デバッグリクエストに失敗しました: {exception.Message}");
        }
        finally
        {
            _isSending = false;
        }
    }
}
