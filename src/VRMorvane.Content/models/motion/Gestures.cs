namespace VRMorvane.Content.Models;

/// <summary>
/// What he does standing at home, each once from his home stance and back to it: the morning hello, a bow, a wave,
/// a nod, a shake of the head, a laugh, a stretch, a hand held out to whoever is looking at him, and a hand showing
/// the way to the table. The hand leads and the head and chest follow it a little late.
/// </summary>
internal static class Gestures
{
    public static IReadOnlyList<BodyMotion> All { get; } =
    [
        // Good morning: busy with something low on his left, he looks up, finds you, bows a little and waves.
        new("start_001", BodyMotions.Home, 6.5f)
        {
            Loops = false,
            Act = static (t, s) =>
            {
                var look = Beat.Rise(t, 1.0f, 1.8f);
                var chest = Beat.Rise(t, 1.15f, 2.1f);
                s = s with
                {
                    HeadTurn = Beat.Between(-24, s.HeadTurn, look),
                    HeadNod = Beat.Between(10, s.HeadNod, look),
                    ChestTurn = Beat.Between(-9, s.ChestTurn, chest),
                    Lean = Beat.Between(4, s.Lean, chest),
                };
                return Wave(Bow(s, t, 2.1f, 3.5f, 12), t, 3.6f, 6.3f, 3);
            },
        },
        new("greeting", BodyMotions.Home, 2.4f) { Loops = false, Act = static (t, s) => Bow(s, t, 0.15f, 2.2f, 22) },
        new("wave", BodyMotions.Home, 2.6f) { Loops = false, Act = static (t, s) => Wave(s, t, 0.1f, 2.5f, 3) },
        new("nod", BodyMotions.Home, 1.4f)
        {
            Loops = false,
            Act = static (t, s) =>
            {
                // Twice down and up, the second smaller; the chest gives a little after the head.
                var nod = Dips(t, 0.1f, 1.3f, 2);
                return s with { HeadNod = s.HeadNod + 11 * nod, Lean = s.Lean + 1.5f * Dips(t, 0.18f, 1.38f, 2) };
            },
        },
        new("head_shake", BodyMotions.Home, 1.8f)
        {
            Loops = false,
            Act = static (t, s) =>
                s with
                {
                    HeadTurn = s.HeadTurn + 15 * Beat.Swing(t, 0.1f, 1.7f, 2.5f),
                    ChestTurn = s.ChestTurn - 2.5f * Beat.Swing(t, 0.2f, 1.75f, 2.5f),
                    HeadNod = s.HeadNod + 4 * Beat.Hold(t, 0, 0.3f, 1.4f, 1.8f),
                },
        },
        new("laugh", BodyMotions.Home, 2.6f)
        {
            Loops = false,
            Act = static (t, s) =>
            {
                // Head back at first, then folding over a hand on his stomach, shaking with it.
                var held = Beat.Hold(t, 0.1f, 0.6f, 1.9f, 2.55f);
                var fold = Beat.Hold(t, 0.55f, 1.15f, 1.8f, 2.5f);
                var shake = 0.5f - 0.5f * MathF.Cos(MathF.Tau * 6 * Math.Clamp(t / 2.6f, 0, 1));
                return s with
                {
                    RightHand = new(60, 1105, 170),
                    RightHandWeight = held,
                    RightGrip = new(new(-1, -0.25f, 0.1f), new(0.1f, 0, 1), new(1, -0.3f, -0.5f)),
                    Lean = s.Lean + 9 * fold,
                    Slump = s.Slump + 4 * shake * held,
                    ShouldersUp = s.ShouldersUp + 3 * shake * held,
                    HeadNod = s.HeadNod - 9 * Beat.Hold(t, 0.1f, 0.5f, 0.8f, 1.3f) + 3 * fold,
                    HeadTilt = s.HeadTilt + 5 * fold,
                    Drop = s.Drop + 6 * shake * held,
                };
            },
        },
        new("stretch", BodyMotions.Home, 3)
        {
            Loops = false,
            Act = static (t, s) =>
            {
                var up = Beat.Hold(t, 0.15f, 1.1f, 2.0f, 2.9f);
                var arch = Beat.Hold(t, 0.4f, 1.3f, 1.9f, 2.75f);
                return s with
                {
                    RightHand = new(105, 1915, 15),
                    LeftHand = new(-105, 1915, 15),
                    RightHandWeight = up,
                    LeftHandWeight = up,
                    RightGrip = new(new(-0.1f, 1, 0.05f), new(1, 0, -0.2f), new(1, 0.1f, -0.4f)),
                    LeftGrip = new(new(-0.1f, 1, 0.05f), new(1, 0, -0.2f), new(1, 0.1f, -0.4f)),
                    Lean = s.Lean - 6 * arch,
                    HeadNod = s.HeadNod - 9 * arch,
                    ShouldersUp = s.ShouldersUp + 9 * up,
                    Curl = Beat.Between(s.Curl, 0.35f, up),
                    Weight = Beat.Between(s.Weight, 0.4f, arch),
                };
            },
        },
        // A hand held out to you, palm up, leaning in to it.
        new("reach_out", BodyMotions.Home, 2.8f)
        {
            Loops = false,
            Act = static (t, s) =>
            {
                var reach = Beat.Hold(t, 0.1f, 0.85f, 2.0f, 2.7f);
                var lean = Beat.Hold(t, 0.2f, 0.95f, 2.05f, 2.8f);
                return s with
                {
                    RightHand = new(150, 1290, 450),
                    RightHandWeight = reach,
                    RightGrip = new(new(-0.05f, 0.12f, 1), new(0.2f, -1, 0), new(0.7f, -0.7f, 0)),
                    Lean = s.Lean + 5 * lean,
                    HeadNod = s.HeadNod + 4 * lean,
                    HeadTilt = s.HeadTilt + 3 * lean,
                    Curl = Beat.Between(s.Curl, 0.45f, reach),
                };
            },
        },
        // Breakfast is ready: an open hand to his right, towards the table, his eyes going there with it.
        new("qv_mt_kl99_033_act", BodyMotions.Home, 2.4f)
        {
            Loops = false,
            Act = static (t, s) =>
            {
                var show = Beat.Hold(t, 0.1f, 0.75f, 1.7f, 2.35f);
                var look = Beat.Hold(t, 0.25f, 0.9f, 1.5f, 2.2f);
                return s with
                {
                    RightHand = new(380, 1080, 250),
                    RightHandWeight = show,
                    RightGrip = new(new(0.55f, 0.05f, 0.85f), new(0, -1, 0.1f), new(0.6f, -0.8f, -0.2f)),
                    HeadTurn = s.HeadTurn + 20 * look,
                    ChestTurn = s.ChestTurn + 7 * Beat.Hold(t, 0.3f, 1.0f, 1.6f, 2.3f),
                    Curl = Beat.Between(s.Curl, 0.4f, show),
                };
            },
        },
    ];

    /// <summary>A bow from the waist, the hips going back to balance it and the head bowing after the chest.</summary>
    private static Stance Bow(Stance s, float t, float start, float end, float degrees)
    {
        var bow = Beat.Hold(t, start, start + 0.5f, end - 0.6f, end);
        var head = Beat.Hold(t, start + 0.1f, start + 0.65f, end - 0.55f, end);
        return s with
        {
            Lean = s.Lean + degrees * bow,
            HipsForward = s.HipsForward - 1.6f * degrees * bow,
            HeadNod = s.HeadNod + 0.5f * degrees * head,
            ArmsForward = s.ArmsForward + 0.8f * degrees * head,
        };
    }

    /// <summary>The right hand up beside his face, palm out, waving side to side.</summary>
    private static Stance Wave(Stance s, float t, float start, float end, int waves)
    {
        var up = Beat.Hold(t, start, start + 0.55f, end - 0.5f, end);
        var follow = Beat.Hold(t, start + 0.15f, start + 0.75f, end - 0.4f, end);
        var swing = Beat.Swing(t, start + 0.35f, end - 0.35f, waves);
        return s with
        {
            RightHand = new(290 + 30 * swing, 1640 - 12 * MathF.Abs(swing), 110),
            RightHandWeight = up,
            RightGrip = new(new(0.15f + 0.5f * swing, 1, 0.1f), new(0.1f, 0, -1), new(0.8f, -0.6f, 0.1f)),
            HeadTilt = s.HeadTilt + 4 * follow,
            ChestTurn = s.ChestTurn - 3 * follow,
            Curl = Beat.Between(s.Curl, 0.35f, up),
        };
    }

    /// <summary>From 0 down to 1 and back, <paramref name="times"/> times, each a little smaller.</summary>
    private static float Dips(float t, float start, float end, int times)
    {
        var u = Math.Clamp((t - start) / (end - start), 0, 1);
        return (0.5f - 0.5f * MathF.Cos(MathF.Tau * times * u)) * (1 - 0.35f * u);
    }
}
