namespace Qem.Timeline;

/// <summary>What a marker that makes an animator jump carries: the state, and the seconds into it.</summary>
public sealed record AnimationControlMarker(string stateName, float fixedTime)
{
    public const string Id = "method";
}
