namespace VRMorvane.UI;

/// <summary>
/// A dialog with a title, a message and either an OK button or Yes and No buttons. It hides itself as soon as it is
/// created, so it sits in its scene out of sight until opened. The newest one created is <see cref="Instance"/>.
/// </summary>
public sealed class CommonDialog : Component
{
    [NotCopied]
    private Action<BtnType>? _BtnCallBack;

    public enum DlgType
    {
        Dlg_OK = 0,
        Dlg_YesNo = 1,
        DlgTypeNum = 2,
    }

    public enum BtnType
    {
        Btn_OK = 0,
        Btn_Yes = 1,
        Btn_No = 2,
        BtnType_Num = 3,
    }

    public static CommonDialog? Instance
    {
        get => GameLoop.Current.Get<Slot>().Instance;
        private set => GameLoop.Current.Get<Slot>().Instance = value;
    }

    public Label? _DlgTitle { get; init; }
    public Label? _DlgMessage { get; init; }
    public Label? _BtnText_01 { get; init; }
    public Label? _BtnText_02 { get; init; }
    public Label? _BtnText_03 { get; init; }
    public SceneObject? _OkBtnObj { get; init; }
    public SceneObject? _YesNoBtnObj { get; init; }

    public void OpenOk_Dlg(string Title, string Message, Action<BtnType>? OnBtnSelect, string BtnText)
    {
        _DlgTitle?.Text = Title;
        _DlgMessage?.Text = Message;
        _BtnText_01?.Text = BtnText;
        _OkBtnObj?.Active = true;
        _YesNoBtnObj?.Active = false;
        OpenOk_Dlg(OnBtnSelect);
    }

    /// <summary>Keeps the texts and buttons as they are.</summary>
    public void OpenOk_Dlg(Action<BtnType>? onBtnSelect)
    {
        _BtnCallBack = onBtnSelect;
        Object.Active = true;
    }

    public void OpenYesNo_Dlg(string Title, string Message, Action<BtnType>? OnBtnSelect, string YesText, string NoText)
    {
        _DlgTitle?.Text = Title;
        _DlgMessage?.Text = Message;
        _BtnText_02?.Text = YesText;
        _BtnText_03?.Text = NoText;
        _OkBtnObj?.Active = false;
        _YesNoBtnObj?.Active = true;
        _BtnCallBack = OnBtnSelect;
        Object.Active = true;
    }

    /// <summary>Runs the stored callback once, then hides the dialog. A second tap only hides.</summary>
    public void OnButtonCall(int iType)
    {
        var callback = _BtnCallBack;
        _BtnCallBack = null;
        callback?.Invoke((BtnType)iType);
        Object.Active = false;
    }

    protected override void OnCreated()
    {
        Instance = this;
        Object.Active = false;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    private sealed class Slot
    {
        public CommonDialog? Instance;
    }
}
