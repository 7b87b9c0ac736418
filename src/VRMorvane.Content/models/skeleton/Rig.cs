using System.Text.Json.Nodes;

namespace VRMorvane.Content.Models;

/// <summary>
/// A skeleton in its bind pose: joints in parent-first order, each turned as the model is (no joint is rotated), so
/// that a joint's bind pose is only its position.
/// </summary>
internal sealed class Rig
{
    private readonly List<RigBone> _bones = [];
    private readonly Dictionary<string, int> _index = new(StringComparer.Ordinal);

    public IReadOnlyList<RigBone> Bones => _bones;

    public int this[string name] =>
        _index.TryGetValue(name, out var index) ? index : throw new KeyNotFoundException($"The rig has no {name}.");

    public RigBone Bone(string name) => _bones[this[name]];

    public Vector3 Position(string name) => Bone(name).Position;

    /// <summary>Adds a joint under <paramref name="parent"/> (null for the root) and returns its index.</summary>
    public int Add(string name, string? parent, Vector3 position, JsonObject? extras = null)
    {
        if (_index.ContainsKey(name))
            throw new ArgumentException($"The rig already has a {name}.", nameof(name));
        _bones.Add(new RigBone(name, parent is null ? -1 : this[parent], position, extras));
        return _index[name] = _bones.Count - 1;
    }

    /// <summary>The joint's offset from its parent.</summary>
    public Vector3 Local(int bone) =>
        _bones[bone].Parent < 0 ? _bones[bone].Position : _bones[bone].Position - _bones[_bones[bone].Parent].Position;
}
