namespace Qem.Utility;

/// <summary>Lowers the resolution the screen is drawn at, once when created and again on <see cref="Change()"/>.</summary>
public sealed class ScreenResolutionDivider : Component
{
    public enum TYPE
    {
        /// <summary>The width becomes the resolution, the height keeps the aspect.</summary>
        WIDTH = 0,
        HEIGHT = 1,

        /// <summary>Both sides divided by the resolution.</summary>
        DIVIDE = 2,

        /// <summary>The longer side becomes the resolution; resolved to WIDTH or HEIGHT at the first change.</summary>
        MAX = 3,
    }

    public TYPE type = TYPE.DIVIDE;
    public int resolution = 2;

    public void Change(TYPE type, int resolution)
    {
        (this.type, this.resolution) = (type, resolution);
        Change();
    }

    public void Change()
    {
        var (w, h) = Display.Resolution;
        if (type == TYPE.MAX)
            type = w <= h ? TYPE.HEIGHT : TYPE.WIDTH;
        var (width, height) = type switch
        {
            TYPE.WIDTH => (resolution, Maths.RoundToInt(resolution / (float)w * h)),
            TYPE.HEIGHT => (Maths.RoundToInt(resolution / (float)h * w), resolution),
            _ => (w / resolution, h / resolution),
        };
        Display.SetResolution(width, height, Display.FullScreen);
    }

    protected override void OnCreated() => Change();
}
