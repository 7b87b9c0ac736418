namespace VRMorvane.Scenario;

/// <summary>Videos over the scene.</summary>
public interface IVideoController : IVideoView;
