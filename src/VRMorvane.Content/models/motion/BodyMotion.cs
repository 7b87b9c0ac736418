namespace VRMorvane.Content.Models;

/// <summary>
/// One body clip: a stance he holds, and the small moves laid over it that keep him alive (breathing, a slow sway
/// of his weight, the head following a little late, the arms later still). Every move repeats a whole number of
/// times in the clip's length, so its end meets its start. The feet are solved onto their planted places at every
/// frame, and resting hands onto where they rest.
/// </summary>
internal sealed record BodyMotion(string Name, Stance Stance, float Length = 6)
{
    /// <summary>How big the living moves are: 1 for a standing idle, less for a held portrait pose.</summary>
    public float Life { get; init; } = 1;

    /// <summary>Breaths in the clip's length.</summary>
    public int Breaths { get; init; } = 2;

    /// <summary>How far the head wanders, on top of the idle's small moves.</summary>
    public float LookAround { get; init; }

    /// <summary>How far out and forward a hand's path bows halfway from hanging to its place, for his right hand.</summary>
    private static readonly Vector3 Arc = new(70, 0, 90);

    /// <summary>Whether the clip starts again at its end; one that does not holds its last pose.</summary>
    public bool Loops { get; init; } = true;

    /// <summary>What he does: the stance as it is at a time of the clip, from the stance he starts in.</summary>
    public Func<float, Stance, Stance>? Act { get; init; }

    public BodyPose At(Rig rig, float time)
    {
        var s = Act?.Invoke(time, Stance) ?? Stance;
        var phase = time / Length;
        float Wave(int turns, float lag = 0) => MathF.Sin(MathF.Tau * (turns * phase - lag));
        // Breathing: in a little quicker than out, as a rounded wave from 0 to 1.
        var b = 0.5f - 0.5f * MathF.Cos(MathF.Tau * Breaths * phase + 0.35f * MathF.Sin(MathF.Tau * Breaths * phase));
        var sway = Wave(1) * Life;
        var lagged = Wave(1, 0.06f) * Life;
        var late = Wave(1, 0.12f) * Life;

        var pose = new BodyPose(rig) { Travel = s.Travel };
        if (s.Facing != 0)
            pose.Turn(BodyRig.Root, Vector3.UnitY, s.Facing);
        var w = s.Weight;
        pose.HipsOffset = new Vector3(
            s.Shift * w + 6 * sway,
            -s.Drop - 1.5f * b * Life + 1.5f * MathF.Abs(sway),
            s.HipsForward
        );
        pose.Turn("Hips", Vector3.UnitZ, s.HipTilt * w + 0.9f * sway);
        pose.Turn("Hips", Vector3.UnitY, s.HipTurn + 1.2f * lagged);
        // The spine takes the tilt back a little later than the hips give it, so the chest stays over the feet.
        var counter = -(s.HipTilt * w + 0.9f * lagged);
        pose.Turn("Spine", Vector3.UnitZ, counter * 0.55f);
        pose.Turn("Spine1", Vector3.UnitZ, counter * 0.35f);
        pose.Turn("Spine", Vector3.UnitX, s.Lean * 0.5f);
        pose.Turn("Spine1", Vector3.UnitX, s.Lean * 0.5f + s.Slump * 0.3f);
        pose.Turn("Spine2", Vector3.UnitX, s.Slump * 0.7f - 1.4f * b * Life);
        pose.Turn("Spine1", Vector3.UnitY, s.ChestTurn * 0.5f - 0.8f * late);
        pose.Turn("Spine2", Vector3.UnitY, s.ChestTurn * 0.5f);

        var look = Life + LookAround;
        pose.Turn("Neck", Vector3.UnitZ, -counter * 0.3f + s.HeadTilt * 0.4f);
        pose.Turn("Neck", Vector3.UnitX, -(s.Lean + s.Slump) * 0.5f + s.HeadNod * 0.4f + 0.6f * b * Life);
        pose.Turn("Head", Vector3.UnitX, -(s.Lean + s.Slump) * 0.3f + s.HeadNod * 0.6f + 1.2f * Wave(2, 0.2f) * look);
        pose.Turn("Head", Vector3.UnitZ, s.HeadTilt * 0.6f + 1.4f * Wave(1, 0.2f) * look);
        pose.Turn(
            "Head",
            Vector3.UnitY,
            s.HeadTurn + (2.5f * Wave(1, 0.25f) + 1.2f * Wave(3, 0.1f)) * Life + 9 * LookAround * Wave(1, 0.3f)
        );

        foreach (var side in (ReadOnlySpan<float>)[1, -1])
            Arm(pose, s, side, b, late);
        Legs(pose, s);
        return pose;
    }

    private void Arm(BodyPose pose, Stance s, float side, float breath, float late)
    {
        var p = BodyRig.Prefix(side);
        var down = BodyRig.Mirror(BodyRig.ArmDown, side);
        var outward = BodyRig.Mirror(BodyRig.ArmOut, side);
        var curlAxis = Vector3.Cross(down, -outward);
        pose.Turn($"{p}Shoulder", Vector3.UnitZ, (s.ShouldersUp + 1.2f * breath * Life) * side);
        var rest = side > 0 ? s.RightHand : s.LeftHand;
        if (rest is not { } hand)
            Hang(pose, s, side, late);
        else
        {
            var grip = (side > 0 ? s.RightGrip : s.LeftGrip)?.Normalized();
            var pole = BodyRig.Mirror(grip?.Elbow ?? s.ElbowPole, side);
            // Unless held otherwise, the hand lies along what it rests on: fingers forward and down, its back out.
            var fingers = BodyRig.Mirror(grip?.Fingers ?? s.RestFingers, side);
            var back = grip is { } held
                ? BodyRig.Mirror(held.Back, side)
                : Vector3.Normalize(Vector3.Cross(fingers, Vector3.UnitZ) * -side + new Vector3(side, 0, 0));
            var turn = BodyPose.Frame(down, outward, fingers, back);
            var weight = Math.Clamp(side > 0 ? s.RightHandWeight : s.LeftHandWeight, 0, 1);
            if (weight < 1)
            {
                // On its way from hanging: from where the hanging hand is, turned as it hangs, with its elbow's bend.
                Hang(pose, s, side, late);
                var (at, turns) = pose.World();
                var rig = pose.Rig;
                var (shoulder, elbow, wrist) = (at[rig[$"{p}UpperArm"]], at[rig[$"{p}ForeArm"]], at[rig[$"{p}Hand"]]);
                var line = Vector3.Normalize(wrist - shoulder);
                var bendsTo = elbow - shoulder - line * Vector3.Dot(elbow - shoulder, line);
                var hangingPole = bendsTo.Length() > 1 ? Vector3.Normalize(bendsTo) : pole;
                // Through an arc out and forward, not the straight line, which would cut through him.
                // A hand going up by his head swings wider still.
                var wide = 1 + Math.Max(0, (hand.Y - 1400) / 250);
                hand =
                    Vector3.Lerp(wrist, hand, weight) + MathF.Sin(MathF.PI * weight) * wide * BodyRig.Mirror(Arc, side);
                pole = Vector3.Normalize(Vector3.Lerp(hangingPole, Vector3.Normalize(pole), weight));
                turn = Quaternion.Slerp(turns[rig[$"{p}Hand"]], turn, weight);
            }
            pose.Reach($"{p}UpperArm", $"{p}ForeArm", $"{p}Hand", hand, pole, turn);
        }
        foreach (var finger in (ReadOnlySpan<string>)["Index", "Middle", "Ring", "Pinky"])
        {
            var curl =
                s.Curl
                * (
                    finger switch
                    {
                        "Index" => 0.7f,
                        "Pinky" => 1.3f,
                        "Ring" => 1.1f,
                        _ => 1,
                    }
                )
                * (1 + 0.06f * late);
            pose.Turn($"{p}Hand{finger}1", curlAxis, 22 * curl);
            pose.Turn($"{p}Hand{finger}2", curlAxis, 32 * curl);
            pose.Turn($"{p}Hand{finger}3", curlAxis, 20 * curl);
        }
        // The thumb comes round in front of the palm, towards the index finger.
        pose.Turn($"{p}HandThumb1", down, 22 * side * s.Curl);
        pose.Turn($"{p}HandThumb2", curlAxis, 12 * s.Curl);
        pose.Turn($"{p}HandThumb3", curlAxis, 15 * s.Curl);
    }

    private void Hang(BodyPose pose, Stance s, float side, float late)
    {
        var p = BodyRig.Prefix(side);
        var down = BodyRig.Mirror(BodyRig.ArmDown, side);
        var outward = BodyRig.Mirror(BodyRig.ArmOut, side);
        pose.Turn($"{p}UpperArm", Vector3.UnitZ, -s.ArmsDown * side);
        pose.Turn($"{p}UpperArm", Vector3.UnitX, -s.ArmsForward - s.ArmSwing * side - 1.5f * late);
        pose.Turn($"{p}ForeArm", Vector3.Cross(down, Vector3.UnitZ), s.Elbows + 2.5f * late);
        pose.Turn($"{p}Hand", Vector3.Cross(down, -outward), 8);
    }

    private static void Legs(BodyPose pose, Stance s)
    {
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            var p = BodyRig.Prefix(side);
            var (offset, toesOut, heading) =
                side > 0
                    ? (s.RightFoot, s.RightToesOut, s.RightFootHeading)
                    : (s.LeftFoot, s.LeftToesOut, s.LeftFootHeading);
            var ankle = BodyRig.Ankle(side) + offset;
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (toesOut * side + heading) * MathF.PI / 180);
            // The knee points where the toes do, a little out.
            var pole = Vector3.Transform(Vector3.Normalize(new Vector3(0.1f * side, 0, 1)), turn);
            pose.Reach($"{p}UpLeg", $"{p}Leg", $"{p}Foot", ankle, pole, turn);
        }
    }
}
