namespace VRMorvane.VR;

/// <summary>
/// Keeps the 2D screen's parts upright for the way the phone is held, read from the head tracker's pose: the axis of
/// the phone that points most nearly at the ground picks the layout. A phone lying flat keeps the last one.
/// </summary>
public sealed class ScreenOrientationUI : Component
{
    public enum ORIENTATION
    {
        FORWARD = 0,
        BACK = 1,
        DOWN = 2,
        UP = 3,
        LEFT = 4,
        RIGHT = 5,
        NUM = 6,
    }

    [NotCopied]
    private ScreenOrientationUIPart[] parts = [];

    [NotCopied]
    private ORIENTATION uiOrientation = ORIENTATION.NUM;

    public ORIENTATION UIOrientation => uiOrientation;

    protected override void OnCreated() =>
        parts = [.. Object.GetAllInChildren<ScreenOrientationUIPart>(includeInactive: true)];

    protected override void OnUpdate() => UpdateOrientation(false);

    public static ORIENTATION Grounded(Quaternion q)
    {
        Vector3[] directions =
        [
            Vector3.UnitZ,
            -Vector3.UnitZ,
            -Vector3.UnitY,
            Vector3.UnitY,
            -Vector3.UnitX,
            Vector3.UnitX,
        ];
        var (best, bestDot) = (ORIENTATION.FORWARD, float.MinValue);
        for (var i = 0; i < directions.Length; i++)
        {
            var dot = Vector3.Dot(Vector3.Transform(directions[i], q), -Vector3.UnitY);
            if (dot > bestDot + 1e-6f)
                (best, bestDot) = ((ORIENTATION)i, dot);
        }
        return best;
    }

    public void UpdateOrientation(bool force)
    {
        var o = Grounded(HeadTracker.Current.Rotation);
        if (o is ORIENTATION.FORWARD or ORIENTATION.BACK)
        {
            if (!force || uiOrientation != ORIENTATION.NUM)
                return;
            o = ORIENTATION.RIGHT;
        }
        if (o == uiOrientation && !force)
            return;
        uiOrientation = o;
        foreach (var part in parts)
            part.UpdateOrientation(o);
    }
}
