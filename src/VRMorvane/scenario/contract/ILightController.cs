namespace VRMorvane.Scenario;

/// <summary>The scene's lighting.</summary>
public interface ILightController : ILightView;
