namespace VRMorvane.Scenes;

/// <summary>The message viewer's scene data: it needs none.</summary>
public sealed class SceneDataMsgView;
