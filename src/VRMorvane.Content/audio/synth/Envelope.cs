namespace VRMorvane.Content.Audio;

/// <summary>
/// Attack, decay to a sustain level, and release once the note is let go, in seconds. The attack is an S-curve and the
/// release lands exactly on zero, so that neither end of a note clicks.
/// </summary>
internal readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>The level <paramref name="moment"/> samples into a note held for <paramref name="hold"/> samples.</summary>
    public double Level(int moment, int hold)
    {
        if (moment < hold)
            return Held(moment / (double)Synth.Rate);
        var released = (moment - hold) / (Release * Synth.Rate);
        if (released >= 1)
            return 0;
        return Held(hold / (double)Synth.Rate) * Math.Exp(-4 * released) * (1 - released);
    }

    /// <summary>
    /// Writes the level of every moment of a note held for <paramref name="hold"/> samples, stepping the decay and
    /// release by a constant factor rather than working each moment out afresh.
    /// </summary>
    public void Fill(Span<float> levels, int hold)
    {
        var attack = Math.Min(Math.Min(hold, levels.Length), (int)(Attack * Synth.Rate));
        for (var i = 0; i < attack; i++)
        {
            var rise = Wave.Sin(0.25 * i / (Attack * Synth.Rate));
            levels[i] = rise * rise;
        }
        var fall = Decay > 0 ? Math.Exp(-1 / (Decay * Synth.Rate)) : 0;
        var above = 1.0;
        var end = Math.Min(hold, levels.Length);
        for (var i = attack; i < end; i++)
        {
            levels[i] = (float)(Sustain + (1 - Sustain) * above);
            above *= fall;
        }
        var from = end > 0 ? Level(end - 1, hold) : 0;
        var release = (int)Math.Ceiling(Release * Synth.Rate);
        var fade = Math.Exp(-4.0 / release);
        var level = from;
        for (var i = end; i < levels.Length; i++)
        {
            var done = i - end;
            levels[i] = done >= release ? 0 : (float)(level * (1 - (double)done / release));
            level *= fade;
        }
    }

    /// <summary>How many samples a note held for <paramref name="hold"/> sounds.</summary>
    public int Length(int hold) => hold + (int)Math.Ceiling(Release * Synth.Rate);

    private double Held(double seconds)
    {
        if (seconds < Attack)
        {
            var rise = Math.Sin(Math.PI / 2 * seconds / Attack);
            return rise * rise;
        }
        var decayed = Decay > 0 ? Math.Exp(-(seconds - Attack) / Decay) : 0;
        return Sustain + (1 - Sustain) * decayed;
    }
}
