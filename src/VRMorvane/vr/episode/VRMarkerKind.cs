/*
 * Decides which VRMarkerCue fields carry data; the parser leaves the others empty or zero.
 */
namespace VRMorvane.VR;

public enum VRMarkerKind
{
    Animation,
    AudioFade,
}
