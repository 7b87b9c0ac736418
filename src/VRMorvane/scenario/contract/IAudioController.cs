namespace VRMorvane.Scenario;

/// <summary>Music and sound effects.</summary>
public interface IAudioController : IBGMView, ISEView;
