namespace VRMorvane.Adv;

/// <summary>The frame-by-frame value blend that the episode's fades, sound fades and reveals share.</summary>
public static class AdvLerp
{
    /// <summary>
    /// Sets a value one frame's worth along from <paramref name="start"/> each frame until <paramref name="time"/>
    /// seconds have passed, then <paramref name="end"/> exactly. A time of 0 or less sets the end at once; a cancel
    /// leaves the last value set.
    /// </summary>
    public static async Task LerpValue(
        float start,
        float end,
        float time,
        Action<float> setter,
        CancellationToken token = default
    )
    {
        var elapsed = 0f;
        while (elapsed < time)
        {
            if (token.IsCancellationRequested)
                return;
            elapsed += Clock.DeltaTime;
            setter(start + (end - start) * Math.Min(1f, elapsed / time));
            await Wait.NextFrame();
        }
        setter(end);
    }
}
