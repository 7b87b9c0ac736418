/*
 * Works out the picture's rectangle anew on each update, so a changed clip or screen size is
 * followed without a call.
 */
namespace VRMorvane.Scenario.View;

/// <summary>Keeps the film's picture inside the screen at the film's own shape.</summary>
public sealed class VideoFit : Component
{
    public required VideoPlayback Playback { get; init; }
    public required RawImage Picture { get; init; }

    protected override void OnUpdate()
    {
        // While there is no clip with a real size, the rectangle stays as it was; this also keeps
        // the divisions below from dividing by zero.
        if (Playback.Clip is not { Width: > 0, Height: > 0 } clip || Transform.Parent is not RectTransform screen)
            return;
        var area = screen.Rect.Size;
        // The smaller ratio wins: a 1920 by 1080 film in a 1080 by 1920 area gets min(0.5625,
        // 1.78), so it is shown at 1080 by 607.5.
        var scale = MathF.Min(area.X / clip.Width, area.Y / clip.Height);
        var rect = Picture.Rect;
        rect.Anchor = new Vector2(0.5f);
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = new Vector2(clip.Width, clip.Height) * scale;
        rect.AnchoredPosition = Vector2.Zero;
    }
}
