namespace VRMorvane.Content.Models;

/// <summary>
/// One mouth pose: how far the upper and lower lips part (mm), how much wider it gets (a fraction, negative to
/// narrow), how round the opening is (lower is flatter and wider), how far the corners rise, and how far it pouts.
/// </summary>
internal readonly record struct MouthMove(
    float Up = 0,
    float Down = 0,
    float Widen = 0,
    float Roundness = 0.5f,
    float Corners = 0,
    float Pucker = 0
);
