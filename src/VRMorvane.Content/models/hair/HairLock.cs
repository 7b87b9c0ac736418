namespace VRMorvane.Content.Models;

/// <summary>
/// One lock, swept from the crown down along the hair's shell. <paramref name="Angle"/> is where it heads (0 to the
/// front, a quarter turn to his right); <paramref name="Tip"/> the height its point reaches; <paramref name="Sweep"/>
/// how far (radians) it turns on the way; <paramref name="Offset"/> how far off the skull it lies (mm);
/// <paramref name="Lift"/> how far its tip stands out beyond that, or tucks in when negative; <paramref name="Rise"/>
/// how far the tip swings back up, as spikes do; <paramref name="Root"/> the height it grows from, the crown when 0.
/// </summary>
internal readonly record struct HairLock(
    float Angle,
    float Tip,
    float Width,
    float Sweep = 0,
    float Offset = 6,
    float Lift = 0,
    float Rise = 0,
    float Thickness = 0.24f,
    float Root = 0
);
