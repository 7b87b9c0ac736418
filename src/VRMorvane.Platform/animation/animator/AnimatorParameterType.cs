namespace VRMorvane.Platform;

public enum AnimatorParameterType
{
    Float,
    Int,
    Bool,

    /// <summary>A bool that the first transition to read it sets back.</summary>
    Trigger,
}
