namespace VRMorvane.Core;

/// <summary>The base of every panel's model record.</summary>
public class PanelBaseModel;
