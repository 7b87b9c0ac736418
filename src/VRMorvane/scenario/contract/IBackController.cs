namespace VRMorvane.Scenario;

/// <summary>What lies behind the scene.</summary>
public interface IBackController : IBackSceneView, IBackTextureView;
