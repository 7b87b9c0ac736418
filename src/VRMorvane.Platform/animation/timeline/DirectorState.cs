/*
 * Gates a director's advancing and evaluating; Stopped is the default value.
 */
namespace VRMorvane.Platform;

public enum DirectorState
{
    Stopped,
    Playing,
}
