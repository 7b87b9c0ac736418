using System.Numerics;

namespace VRMorvane.Adv;

/// <summary>Where the camera that films the characters stands, how it is turned (degrees), and its vertical view.</summary>
public readonly record struct CameraParameter(Vector3 Position, Vector3 Rotation, float FoV);
