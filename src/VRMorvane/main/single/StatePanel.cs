namespace VRMorvane.Scenes.Main;

/// <summary>The panels the single-scene main screen shows in one state.</summary>
public sealed record StatePanel(SceneMainState State, IReadOnlyList<string> PanelNames);
