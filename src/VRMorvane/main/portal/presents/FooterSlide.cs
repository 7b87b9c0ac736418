using VRMorvane.UI.Utility;

namespace VRMorvane.Scenes.Main.Portal.Gift;

/// <summary>The eased slides and fades of the present and mission pages' footers, on real time.</summary>
public static class FooterSlide
{
    /// <summary>Moves the footer out (<paramref name="iDir"/> below 0) by <paramref name="move"/> from its rest, or back in.</summary>
    public static async Task FooterFrameIN_OUT(
        Transform footer,
        float basePos,
        float move,
        int iDir,
        float fMoveSec,
        CancellationToken token
    )
    {
        var end = Clock.RealTime + fMoveSec;
        while (Clock.RealTime < end)
        {
            var rate = UI_Utility.GetMoveRate(1 - (float)((end - Clock.RealTime) / fMoveSec));
            SetY(footer, basePos + (iDir < 0 ? rate : 1 - rate) * move);
            await Wait.NextFrame(token);
        }
        SetY(footer, iDir < 0 ? basePos + move : basePos);
    }

    /// <summary>Fades the labels in (<paramref name="iDir"/> 0 or above) or out; their colours otherwise stay.</summary>
    public static async Task FooterTextFade(Label[] labels, int iDir, float fMoveSec, CancellationToken token)
    {
        var end = Clock.RealTime + fMoveSec;
        while (Clock.RealTime < end)
        {
            var rate = UI_Utility.GetMoveRate(1 - (float)((end - Clock.RealTime) / fMoveSec));
            SetAlpha(labels, iDir < 0 ? 1 - rate : rate);
            await Wait.NextFrame(token);
        }
        SetAlpha(labels, iDir < 0 ? 0 : 1);
    }

    private static void SetY(Transform footer, float y) => footer.LocalPosition = footer.LocalPosition with { Y = y };

    private static void SetAlpha(Label[] labels, float alpha)
    {
        foreach (var label in labels)
            label.Color = label.Color with { A = alpha };
    }
}
