using System.Numerics;

namespace VRMorvane.Adv;

/// <summary>The background's anchored position and scale.</summary>
public readonly record struct BGParameter(Vector2 Position, float Scale);
