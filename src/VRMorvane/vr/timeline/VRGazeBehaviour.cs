using VRMorvane.VR;

namespace Qem.Timeline;

/// <summary>While the clip plays, he looks the viewer in the eyes.</summary>
public sealed class VRGazeBehaviour : ITimelineBehaviour
{
    private bool _on;

    public void ProcessFrame(TimelineFrame frame)
    {
        if (_on || frame.Binding is not VRMorvaneStage stage)
            return;
        _on = true;
        stage.Gaze(true);
    }

    public void OnExit(TimelineFrame frame)
    {
        if (!_on || frame.Binding is not VRMorvaneStage stage)
            return;
        _on = false;
        stage.Gaze(false);
    }
}
