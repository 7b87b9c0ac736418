namespace VRMorvane.Platform;

/// <summary>The sums of a scroll view: how far content lies past the view, and how it gives and springs back.</summary>
internal static class ScrollPhysics
{
    /// <summary>
    /// What must be added to the content's position to bring it back inside the view on one axis. Content smaller than
    /// the view counts as the view's size, grown about the content's pivot.
    /// </summary>
    public static float Offset(float contentMin, float contentMax, float pivot, float viewMin, float viewMax)
    {
        var (size, viewSize) = (contentMax - contentMin, viewMax - viewMin);
        if (size < viewSize)
        {
            var grow = viewSize - size;
            (contentMin, contentMax) = (contentMin - grow * pivot, contentMax + grow * (1 - pivot));
        }
        if (contentMin > viewMin)
            return viewMin - contentMin;
        if (contentMax < viewMax)
            return viewMax - contentMax;
        return 0;
    }

    /// <summary>How far content pulled <paramref name="overStretch"/> past an end actually goes: less and less.</summary>
    public static float RubberBand(float overStretch, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretch) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretch);

    /// <summary>A critically damped spring towards a target, which arrives in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        smoothTime = Math.Max(0.0001f, smoothTime);
        var omega = 2 / smoothTime;
        var x = omega * deltaTime;
        var exp = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * exp;
        var output = target + (change + temp) * exp;
        // Never overshoot.
        if (target - current > 0 == output > target)
        {
            output = target;
            velocity = 0;
        }
        return output;
    }
}
