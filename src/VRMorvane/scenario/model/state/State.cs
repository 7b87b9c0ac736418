namespace VRMorvane.Scenario;

/// <summary>
/// The lasting look of a scene, as the commands with a true save flag declared it during one play. The script's end
/// applies it again, after the passing effects are over. It lives as long as its model.
/// </summary>
public sealed class State
{
    public BackState Back { get; } = new();
    public CameraState Camera { get; } = new();
    public BGMState BGM { get; } = new();
    public CharaState Chara { get; } = new();
}
