using VRMorvane.Scenes;

namespace VRMorvane.Startup;

/// <summary>The root of "First_Loading", which the boot sequence hands over to.</summary>
public sealed class SceneRootFirstLoading : SceneRootBase<object>;
