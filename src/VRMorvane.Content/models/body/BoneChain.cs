namespace VRMorvane.Content.Models;

/// <summary>
/// Smooth skin weights along a run of bones: a point belongs to the bone whose segment is nearest, and within
/// <c>blend</c> millimetres of a joint it is shared with the bone on the other side, half and half at the joint
/// itself, so the weights never jump.
/// </summary>
internal sealed class BoneChain
{
    private readonly (int Bone, Vector3 From, Vector3 To)[] _segments;
    private readonly float _blend;

    /// <param name="points">The joints in order, one more than <paramref name="bones"/>.</param>
    public BoneChain(Rig rig, string[] bones, Vector3[] points, float blend)
    {
        if (points.Length != bones.Length + 1)
            throw new ArgumentException("A chain needs one more point than it has bones.");
        _segments = [.. bones.Select((bone, i) => (rig[bone], points[i], points[i + 1]))];
        _blend = blend;
    }

    public List<(int Bone, float Weight)> Weigh(Vector3 p)
    {
        var (best, along, length, distance) = (0, 0f, 1f, float.MaxValue);
        for (var i = 0; i < _segments.Length; i++)
        {
            var (_, from, to) = _segments[i];
            var axis = to - from;
            var span = axis.Length();
            var t = Math.Clamp(Vector3.Dot(p - from, axis) / (span * span), 0, 1);
            var d = Vector3.Distance(p, from + axis * t);
            if (d < distance - 0.01f)
                (best, along, length, distance) = (i, t * span, span, d);
        }
        var own = _segments[best].Bone;
        var blend = Math.Min(_blend, length / 2);
        if (best > 0 && along < blend)
            return Share(own, _segments[best - 1].Bone, along / blend);
        if (best < _segments.Length - 1 && length - along < blend)
            return Share(own, _segments[best + 1].Bone, (length - along) / blend);
        return [(own, 1)];
    }

    private static List<(int, float)> Share(int own, int other, float from)
    {
        var w = 0.5f + 0.5f * Smooth.Step(0, 1, from);
        return [(own, w), (other, 1 - w)];
    }
}
