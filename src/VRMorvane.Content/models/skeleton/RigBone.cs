namespace VRMorvane.Content.Models;

/// <summary>One joint of a rig: its unique name, its parent's index (-1 for the root) and where it sits in the bind pose, in millimetres.</summary>
internal sealed record RigBone(string Name, int Parent, Vector3 Position);
