namespace VRMorvane.VR;

/// <summary>
/// A choice of a SELECT step, in the world at <paramref name="Position"/> (metres from the viewer's feet). Its index
/// among the step's choices is its id. <paramref name="Icon"/> is the picture key of a LOOK choice's 2D button, or
/// empty for the choice's own mark.
/// </summary>
public sealed record VRChoiceCue(VRChoiceKind Kind, string Label, Vector3 Position, string Icon);
