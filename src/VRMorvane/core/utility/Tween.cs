namespace Qem.Utility;

/// <summary>
/// Easing curves over a time <c>nowTime</c> of <c>endTime</c>, from <c>startVal</c> by <c>changeVal</c>. None holds
/// the time to its range. The exponential curves miss their ends by a small fraction of the change.
/// </summary>
public static class Tween
{
    public static float Linear(float nowTime, float endTime, float startVal, float changeVal) =>
        changeVal * nowTime / endTime + startVal;

    public static float EasyInQuad(float nowTime, float endTime, float startVal, float changeVal)
    {
        var u = nowTime / endTime;
        return changeVal * u * u + startVal;
    }

    public static float EasyOutQuad(float nowTime, float endTime, float startVal, float changeVal)
    {
        var u = nowTime / endTime;
        return -changeVal * u * (u - 2) + startVal;
    }

    public static float Quad(float nowTime, float endTime, float startVal, float changeVal)
    {
        var u = nowTime / (endTime / 2);
        return u < 1 ? changeVal / 2 * u * u + startVal : -changeVal / 2 * ((u - 1) * (u - 3) - 1) + startVal;
    }

    public static float EasyInCubic(float nowTime, float endTime, float startVal, float changeVal) =>
        changeVal * MathF.Pow(nowTime / endTime, 3) + startVal;

    public static float EasyOutCubic(float nowTime, float endTime, float startVal, float changeVal) =>
        changeVal * (MathF.Pow(nowTime / endTime - 1, 3) + 1) + startVal;

    public static float Cubic(float nowTime, float endTime, float startVal, float changeVal)
    {
        var u = nowTime / (endTime / 2);
        return u < 1 ? changeVal / 2 * u * u * u + startVal : changeVal / 2 * (MathF.Pow(u - 2, 3) + 2) + startVal;
    }

    public static float EasyInQuart(float nowTime, float endTime, float startVal, float changeVal) =>
        changeVal * MathF.Pow(nowTime / endTime, 4) + startVal;

    public static float EasyOutQuart(float nowTime, float endTime, float startVal, float changeVal) =>
        -changeVal * (MathF.Pow(nowTime / endTime - 1, 4) - 1) + startVal;

    public static float Quart(float nowTime, float endTime, float startVal, float changeVal)
    {
        var u = nowTime / (endTime / 2);
        return u < 1
            ? changeVal / 2 * MathF.Pow(u, 4) + startVal
            : -changeVal / 2 * (MathF.Pow(u - 2, 4) - 2) + startVal;
    }

    public static float EasyInQuint(float nowTime, float endTime, float startVal, float changeVal) =>
        changeVal * MathF.Pow(nowTime / endTime, 5) + startVal;

    public static float EasyOutQuint(float nowTime, float endTime, float startVal, float changeVal) =>
        changeVal * (MathF.Pow(nowTime / endTime - 1, 5) + 1) + startVal;

    public static float Quint(float nowTime, float endTime, float startVal, float changeVal)
    {
        var u = nowTime / (endTime / 2);
        return u < 1
            ? changeVal / 2 * MathF.Pow(u, 5) + startVal
            : changeVal / 2 * (MathF.Pow(u - 2, 5) + 2) + startVal;
    }

    public static float EasyInSine(float nowTime, float endTime, float startVal, float changeVal) =>
        changeVal - changeVal * MathF.Cos(nowTime / endTime * (MathF.PI / 2)) + startVal;

    public static float EasyOutSine(float nowTime, float endTime, float startVal, float changeVal) =>
        changeVal * MathF.Sin(nowTime / endTime * (MathF.PI / 2)) + startVal;

    public static float Sine(float nowTime, float endTime, float startVal, float changeVal) =>
        -changeVal / 2 * (MathF.Cos(MathF.PI * nowTime / endTime) - 1) + startVal;

    /// <summary>Starts at b + c/1024.</summary>
    public static float EasyInExpo(float nowTime, float endTime, float startVal, float changeVal) =>
        changeVal * MathF.Pow(2, 10 * (nowTime / endTime - 1)) + startVal;

    /// <summary>Ends at b + c·1023/1024.</summary>
    public static float EasyOutExpo(float nowTime, float endTime, float startVal, float changeVal) =>
        changeVal * (1 - MathF.Pow(2, -10 * nowTime / endTime)) + startVal;

    /// <summary>Starts at b + c/2048 and ends at b + c·2047/2048.</summary>
    public static float Expo(float nowTime, float endTime, float startVal, float changeVal)
    {
        var u = nowTime / (endTime / 2);
        return u < 1
            ? changeVal / 2 * MathF.Pow(2, 10 * (u - 1)) + startVal
            : changeVal / 2 * (2 - MathF.Pow(2, -10 * (u - 1))) + startVal;
    }

    public static float EasyInCirc(float nowTime, float endTime, float startVal, float changeVal)
    {
        var u = nowTime / endTime;
        return -changeVal * (MathF.Sqrt(1 - u * u) - 1) + startVal;
    }

    public static float EasyOutCirc(float nowTime, float endTime, float startVal, float changeVal)
    {
        var u = nowTime / endTime - 1;
        return changeVal * MathF.Sqrt(1 - u * u) + startVal;
    }

    public static float Circ(float nowTime, float endTime, float startVal, float changeVal)
    {
        var u = nowTime / (endTime / 2);
        return u < 1
            ? -changeVal / 2 * (MathF.Sqrt(1 - u * u) - 1) + startVal
            : changeVal / 2 * (MathF.Sqrt(1 - (u - 2) * (u - 2)) + 1) + startVal;
    }

    /// <summary>Moves by at most <paramref name="move"/> towards the goal, landing on it exactly.</summary>
    public static float LinearMove(float now, float goal, float move) =>
        move >= MathF.Abs(goal - now) ? goal : now + MathF.CopySign(move, goal - now);

    /// <summary>
    /// One step of a spring towards the goal: <paramref name="K"/> is the stiffness per second, <paramref name="sec"/>
    /// the frame time, and the speeds, in units per second, cap and then floor the step when above 0. Unless
    /// <paramref name="over"/> is set, a step that would reach or pass the goal lands on it.
    /// </summary>
    public static float Spring(float now, float goal, float K, float sec, float minSpeed, float maxSpeed, bool over)
    {
        var step = (goal - now) * K * sec;
        if (maxSpeed > 0 && MathF.Abs(step) > maxSpeed * sec)
            step = step >= 0 ? maxSpeed * sec : -maxSpeed * sec;
        if (minSpeed > 0 && MathF.Abs(step) < minSpeed * sec)
            step = step >= 0 ? minSpeed * sec : -minSpeed * sec;
        return !over && MathF.Abs(goal - now) <= MathF.Abs(step) ? goal : now + step;
    }
}
