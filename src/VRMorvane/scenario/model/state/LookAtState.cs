namespace VRMorvane.Scenario;

/// <summary>The recorded gazes: at the camera, or a pitch and yaw.</summary>
public sealed class LookAtState() : CharaStateTable<(float Pitch, float Yaw, bool LookAtCamera)>(default);
