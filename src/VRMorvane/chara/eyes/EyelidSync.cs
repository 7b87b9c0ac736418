namespace VRMorvane.Chara;

/// <summary>Closes the lids as the eyes look down. Placeholder: filled in with the eye motion.</summary>
public sealed class EyelidSync : Component;
