/*
 * Groups the tables that ScriptEndCommand replays. Each is created with this object and cannot be
 * swapped, so a reference to one stays current.
 */
namespace VRMorvane.Scenario;

/// <summary>The per-character tables of a play's recorded state.</summary>
public sealed class CharaState
{
    public CharaPosState Pos { get; } = new();
    public FacialExpressionState FacialExpression { get; } = new();
    public EyeBlinkState EyeBlink { get; } = new();
    public LookAtState LookAt { get; } = new();
    public ClothesState Clothes { get; } = new();
    public LipSyncState LipSync { get; } = new();
    public PoseState Pose { get; } = new();
}
