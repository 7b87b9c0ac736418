namespace VRMorvane.Startup;

/// <summary>What a control of the title asks the title to do. Some are kept although nothing asks for them yet.</summary>
public enum TitlePanelEventType
{
    CharSelectBtn = 0,
    ContinueBtn = 1,
    ChacheClearBtn = 2,
    InfomationBtn = 3,
    TermsOfServiceBtn = 4,
    DataPortingBtn = 5,
    EnquiriesBtn = 6,
    Option = 7,
    FirstStartEvent = 8,
    ReturnTitleTop = 9,
    AcceptStartEvent = 10,
    ChacheClearComplete = 11,
    CloseSubPanel = 12,
    Debug_VersionUpdate = 13,
    Debug_Maintenance = 14,
    Debug_DownloadNotice = 15,
}
