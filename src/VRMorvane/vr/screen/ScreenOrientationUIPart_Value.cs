/*
 * Lays out its own object's RectTransform from one of four stored layouts when ScreenOrientationUI
 * passes it an orientation. From computes the three other layouts from the portrait one by quarter
 * turns, so switching only picks and writes a stored value.
 */
namespace VRMorvane.VR;

/// <summary>A part with its four layouts stored: portrait, upside down, landscape left and right.</summary>
public sealed class ScreenOrientationUIPart_Value : ScreenOrientationUIPart
{
    public required RectTransInfo infoPortrait { get; set; }
    public required RectTransInfo infoPortraitUpSideDown { get; set; }
    public required RectTransInfo infoLandscapeLeft { get; set; }
    public required RectTransInfo infoLandscapeRight { get; set; }

    /// <summary>The four layouts of a portrait one, each turned to read upright.</summary>
    public static ScreenOrientationUIPart_Value From(RectTransInfo portrait) =>
        new()
        {
            infoPortrait = portrait,
            infoLandscapeLeft = portrait.Turned(1),
            infoPortraitUpSideDown = portrait.Turned(2),
            infoLandscapeRight = portrait.Turned(3),
        };

    public override void UpdateOrientation(ScreenOrientationUI.ORIENTATION orientation)
    {
        if (Object.Get<RectTransform>() is not { } rect)
            return;
        // The default arm covers RIGHT, the upright phone, whose layout is the portrait. DOWN
        // takes one quarter turn: a top-centre anchor (0.5, 1) becomes (1 - 1, 0.5) = (0, 0.5),
        // the middle of the left edge.
        var info = orientation switch
        {
            ScreenOrientationUI.ORIENTATION.DOWN => infoLandscapeLeft,
            ScreenOrientationUI.ORIENTATION.UP => infoLandscapeRight,
            ScreenOrientationUI.ORIENTATION.LEFT => infoPortraitUpSideDown,
            _ => infoPortrait,
        };
        info.To(rect);
    }

    /// <summary>
    /// Overwrites the portrait layout alone; the three turned ones keep their earlier values.
    /// </summary>
    public void SavePortrait() => infoPortrait = RectTransInfo.Set(Rect);

    public void LoadPortrait() => infoPortrait.To(Rect);

    private RectTransform Rect => Object.Get<RectTransform>()!;
}
