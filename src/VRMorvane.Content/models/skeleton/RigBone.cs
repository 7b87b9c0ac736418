using System.Text.Json.Nodes;

namespace VRMorvane.Content.Models;

/// <summary>
/// One joint of a rig: its unique name, its parent's index (-1 for the root), where it sits in the bind pose, in
/// millimetres, and the extras its node carries (components such as a spring), if any.
/// </summary>
internal sealed record RigBone(string Name, int Parent, Vector3 Position, JsonObject? Extras = null);
