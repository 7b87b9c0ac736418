namespace VRMorvane.Platform;

/// <summary>Builds a scene's top-level objects, in order and not yet placed.</summary>
public delegate IEnumerable<SceneObject> SceneLayout();
