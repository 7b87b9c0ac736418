/*
 * Routes a timeline marker by its payload type: state and voice cues go to the stage, other sounds
 * to the audio source. Clips come from the VRStoryScene among its parents, and a cue whose clip is
 * not loaded there plays nothing.
 */
using VRMorvane.VR;

namespace Qem.Timeline;

/// <summary>The markers of a step that start something: his motions, faces and voice, and the scene's sounds.</summary>
public sealed class VRCueReceiver : Component, ITimelineMarkerReceiver
{
    public const string StateMarker = "state";
    public const string SoundMarker = "sound";

    public required VRMorvaneStage stage { get; init; }
    public required AudioSource sounds { get; init; }

    public void OnMarker(PlayableDirector director, TimelineMarker marker)
    {
        var scene = Object.GetInParents<VRStoryScene>();
        switch (marker.Payload)
        {
            case VRStateCue state:
                stage.PlayState(state.State, (float)state.Blend, state.IsFace);
                break;
            // Must come before the general sound case, which matches voices too and would play
            // them as one-shots.
            case VRSoundCue { IsVoice: true } voice when scene?.Sound(voice.Key) is { } clip:
                stage.PlayVoice(clip);
                break;
            case VRSoundCue sound when scene?.Sound(sound.Key) is { } clip:
                sounds.PlayOneShot(clip);
                break;
        }
    }
}
