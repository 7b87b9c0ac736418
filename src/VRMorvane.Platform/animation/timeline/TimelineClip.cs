namespace VRMorvane.Platform;

/// <summary>A stretch of a track: what plays (an animation or sound clip, or a behaviour), when, and how strongly.</summary>
public sealed class TimelineClip(object? content, double start, double duration)
{
    public object? Content { get; } = content;
    public double Start { get; init; } = start;
    public double Duration { get; init; } = duration;
    public double End => Start + Duration;

    /// <summary>Where in its content the clip begins, in seconds.</summary>
    public double ClipIn { get; init; }

    public double Speed { get; init; } = 1;

    /// <summary>The weight at full strength, 0 to 1.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>Seconds over which the weight rises from 0 at the start, and falls to 0 at the end.</summary>
    public double EaseIn { get; init; }

    public double EaseOut { get; init; }

    public bool Contains(double time) => time >= Start && time <= End;

    /// <summary>Seconds into the content at a time of the timeline.</summary>
    public double LocalTime(double time) => ClipIn + (time - Start) * Speed;

    public float WeightAt(double time)
    {
        var rise = EaseIn > 0 ? Ease.InOutSine.Evaluate((float)((time - Start) / EaseIn)) : 1;
        var fall = EaseOut > 0 ? Ease.InOutSine.Evaluate((float)((End - time) / EaseOut)) : 1;
        return Weight * Math.Min(rise, fall);
    }
}
