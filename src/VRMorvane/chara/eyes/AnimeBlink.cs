namespace VRMorvane.Chara;

/// <summary>Blinks at random intervals. Placeholder: filled in with the eye motion.</summary>
public sealed class AnimeBlink : Component
{
    public bool HoldOpen { get; set; }
}
