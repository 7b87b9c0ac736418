/*
 * Links the title's states to its sub-panels. TitleLayout enters each template under one of these
 * constants, and Of turns a SceneTitleState into the same constant, so the two sides agree by
 * sharing it. A state without an arm in Of gives null, so a new sub-panel needs a constant, an arm
 * and a template entry.
 */
namespace VRMorvane.Startup;

/// <summary>The names of the title's sub-panels in its panel switcher.</summary>
public static class TitlePanelNames
{
    public const string Option = "PanelOption";
    public const string UserPolicy = "PanelUserPolicy";
    /// <summary>
    /// Of returns this for SceneTitleState.DataRecovery; state and panel names differ here.
    /// </summary>
    public const string DataPorting = "PanelDataPorting";
    public const string CacheClear = "PanelCacheClear";
    public const string Infomation = "PanelInfomation";
    public const string Enquiries = "PanelEnquiries";
    public const string VersionUpdate = "PanelVersionUpdate";
    public const string Maintenance = "PanelMaintenance";
    public const string DownloadNotice = "PanelDownloadNotice";

    /// <summary>The sub-panel a state opens; null for the states that only close.</summary>
    public static string? Of(SceneTitleState state) =>
        state switch
        {
            SceneTitleState.Option => Option,
            SceneTitleState.UserPolicy => UserPolicy,
            SceneTitleState.DataRecovery => DataPorting,
            SceneTitleState.ChacheClear => CacheClear,
            SceneTitleState.Infomation => Infomation,
            SceneTitleState.Enquiries => Enquiries,
            SceneTitleState.Debug_VersionUpdate => VersionUpdate,
            SceneTitleState.Debug_Maintenance => Maintenance,
            SceneTitleState.Debug_DownloadNotice => DownloadNotice,
            _ => null,
        };
}
