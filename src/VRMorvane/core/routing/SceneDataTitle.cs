namespace VRMorvane.Scenes;

/// <summary>The data of "Title": nothing.</summary>
public sealed class SceneDataTitle;
