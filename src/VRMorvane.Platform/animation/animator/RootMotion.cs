namespace VRMorvane.Platform;

/// <summary>
/// How far a layer's clips moved and turned the animator's own object in its last step. A clip that holds a root
/// rotation but never changes it gives exactly no turn: neither a constant curve nor equal samples are divided into
/// each other, since that would leave rounding noise.
/// </summary>
internal static class RootMotion
{
    public static (Vector3 Position, Quaternion Rotation) Of(LayerPlayer player)
    {
        var fade = player.FadeWeight;
        var (position, rotation) = Of(player.Current, 1 - fade);
        var (nextPosition, nextRotation) = Of(player.Next, fade);
        return (position + nextPosition, rotation * nextRotation);
    }

    private static (Vector3, Quaternion) Of(StatePlayback? playback, float weight)
    {
        if (playback?.State.Clip is not { HasRootMotion: true } clip || weight <= 0)
            return (Vector3.Zero, Quaternion.Identity);
        var position = clip.Find("", AnimatedProperty.LocalPosition);
        var rotation = clip.Find("", AnimatedProperty.LocalRotation) is { IsConstant: false } turning ? turning : null;
        var (from, to) = (playback.PreviousTime, playback.Time);
        var (move, turn) = (Vector3.Zero, Quaternion.Identity);
        if (playback.State.Loops && clip.Length > 0)
        {
            // Round by round: to the end of each one passed, then on from the start of the next.
            var length = clip.Length;
            var laps = Math.Min((int)(MathF.Floor(to / length) - MathF.Floor(from / length)), 8);
            var start = playback.ClipTime(from);
            for (var lap = 0; lap < laps; lap++)
            {
                Segment(position, rotation, start, length, ref move, ref turn);
                start = 0;
            }
            Segment(position, rotation, start, playback.ClipTime(to), ref move, ref turn);
        }
        else
            Segment(position, rotation, playback.ClipTime(from), playback.ClipTime(to), ref move, ref turn);
        if (weight < 1 && turn != Quaternion.Identity)
            turn = Quaternion.Slerp(Quaternion.Identity, turn, weight);
        return (move * weight, turn);
    }

    private static void Segment(
        ClipChannel? position,
        ClipChannel? rotation,
        float from,
        float to,
        ref Vector3 move,
        ref Quaternion turn
    )
    {
        Span<float> a = stackalloc float[4];
        Span<float> b = stackalloc float[4];
        if (position is not null)
        {
            position.Sample(from, a);
            position.Sample(to, b);
            move += new Vector3(b[..3]) - new Vector3(a[..3]);
        }
        if (rotation is null)
            return;
        rotation.Sample(from, a);
        rotation.Sample(to, b);
        if (!a.SequenceEqual(b))
            turn *= Quaternion.Normalize(
                Quaternion.Inverse(AnimatedProperty.ToRotation(a)) * AnimatedProperty.ToRotation(b)
            );
    }
}
