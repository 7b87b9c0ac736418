using System.Collections;

namespace VRMorvane.Messenger;

/// <summary>The eased value change that the row views fade their parts with, a step a frame.</summary>
internal static class MessengerFade
{
    public static IEnumerator ValueChange(
        float start,
        float end,
        float time,
        Action<float> update,
        Action<float> finish
    )
    {
        var startTime = Clock.SceneTime;
        while (true)
        {
            var elapsed = Clock.SceneTime - startTime;
            if (elapsed > time)
            {
                finish(end);
                yield break;
            }
            var u = time <= 0 ? 1 : Math.Clamp(elapsed / time, 0, 1);
            update(start + (end - start) * (3 * u * u - 2 * u * u * u));
            yield return null;
        }
    }
}
