namespace VRMorvane.Tools.Fonts;

/// <summary>A message play dialog that was never filled in: nothing refers to it and it does nothing.</summary>
public sealed class MessagePlayDlg : Component;
