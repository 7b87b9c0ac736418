namespace Qem.Timeline;

/// <summary>What a marker that fades a sound carries: the volume to reach, over how many seconds.</summary>
public sealed record AudioFadeMarker(float goal, float fadeTime)
{
    public const string Id = "method";
}
