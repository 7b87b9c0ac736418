namespace VRMorvane.Platform;

/// <summary>A controller that places its children, so that a change in any of them lays the group out again.</summary>
public interface ILayoutGroup : ILayoutController;
