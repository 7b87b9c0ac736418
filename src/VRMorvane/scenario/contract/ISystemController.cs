namespace VRMorvane.Scenario;

/// <summary>Waits of a script; while skipping they end at once.</summary>
public interface ISystemController : IWaitView, IWaitFrameView
{
    bool Skip { get; set; }
}
