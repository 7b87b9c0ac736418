namespace VRMorvane.Startup;

/// <summary>What the title shows beside its own panel.</summary>
public enum SceneTitleState
{
    TitleTop = 0,
    Option = 1,
    UserPolicy = 2,
    DataRecovery = 3,
    ChacheClear = 4,
    Infomation = 5,
    Enquiries = 6,
    Debug_VersionUpdate = 7,
    Debug_Maintenance = 8,
    Debug_DownloadNotice = 9,
    CloseSubPanel = 10,
}
