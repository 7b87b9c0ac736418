namespace VRMorvane.Scenario;

/// <summary>Props placed in the scene.</summary>
public interface IObjectController : IShowObjectView, IHideObjectView;
