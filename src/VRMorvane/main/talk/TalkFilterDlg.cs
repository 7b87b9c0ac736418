using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Communication;

/// <summary>
/// The selection dialog's category filter: one toggle per talk category. OK shows the first category that is on (or
/// every talk when none is); Cancel switches them all off and shows every talk.
/// </summary>
public sealed class TalkFilterDlg : Component
{
    public required Button m_OK_Btn { get; init; }
    public required Button m_CancelBtn { get; init; }
    public required ToggleGroup toggleGroup { get; init; }

    /// <summary>The toggle template: the toggle group's object's only child until the toggles are made.</summary>
    public required Toggle toggleFilter { get; init; }
    public required Label tmpro { get; init; }
    public required PopUpDialogInOutCtr m_DlgInOut { get; init; }

    [NotCopied]
    private readonly List<KeyValuePair<string, Toggle>> _categoryToggles = [];

    [NotCopied]
    private UIAudioManager? m_AudioMgr;

    [NotCopied]
    private TalkItemSelectionDialog? talkItemSelectionDialog;

    public IReadOnlyList<KeyValuePair<string, Toggle>> CategoryToggles => _categoryToggles;

    public void SetUp(TalkItemSelectionDialog dialog)
    {
        talkItemSelectionDialog = dialog;
        CategoryFilter();
        m_AudioMgr = Conductor.Manager<UIAudioManager>();
    }

    /// <summary>
    /// One toggle per category row, in table order, once. Titles key the toggles, so a second row with a title already
    /// used gets no toggle of its own.
    /// </summary>
    public void CategoryFilter()
    {
        if (toggleGroup.Transform.ChildCount > 1)
            return;
        foreach (var row in ZorbeMasterManager.GetInstance().talkCategory ?? [])
        {
            if (_categoryToggles.Exists(entry => entry.Key == row.category_title))
            {
                SystemLog.Warning($"The talk category \"{row.category_title}\" is listed twice.");
                continue;
            }
            tmpro.Text = row.category_title;
            var copy = toggleFilter.Object.Instantiate(toggleGroup.Transform);
            copy.Name = "Category_" + row.category_id;
            copy.Active = true;
            var toggle = copy.Require<Toggle>();
            toggle.Group = toggleGroup;
            _categoryToggles.Add(new(row.category_title, toggle));
        }
    }

    public void OpenDlg()
    {
        Object.Active = true;
        m_DlgInOut.StartIN(null);
    }

    protected override void OnEnabled()
    {
        m_OK_Btn.OnClick.AddListener(PlayStory);
        m_CancelBtn.OnClick.AddListener(PlayCancel);
    }

    protected override void OnDisabled()
    {
        m_OK_Btn.OnClick.RemoveAllListeners();
        m_CancelBtn.OnClick.RemoveAllListeners();
    }

    public void PlayStory() => PlayStoryAsync().Forget();

    public void PlayCancel() => PlayCancelAsync().Forget();

    public void ResetFilter()
    {
        foreach (var (_, toggle) in _categoryToggles)
            toggle.IsOn = false;
    }

    private async Task PlayStoryAsync()
    {
        m_AudioMgr?.PlaySE(UIAudioManager.SE_ID.Decide, 1);
        var chosen = _categoryToggles.FirstOrDefault(static entry => entry.Value.IsOn).Key;
        talkItemSelectionDialog?.SetTalkList(chosen);
        await m_DlgInOut.StartOUTTask(() => Object.Active = false);
    }

    private async Task PlayCancelAsync()
    {
        m_AudioMgr?.PlaySE(UIAudioManager.SE_ID.Cancel, 1);
        ResetFilter();
        talkItemSelectionDialog?.SetTalkList(null);
        await m_DlgInOut.StartOUTTask(() => Object.Active = false);
    }
}
