namespace VRMorvane.Scenario;

/// <summary>The recorded positions and Euler angles.</summary>
public sealed class CharaPosState() : CharaStateTable<(Vector3 Position, Vector3 EulerAngles)>(default);
