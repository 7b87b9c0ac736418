/*
 * The stages by which VideoPlayer accepts or refuses a call; Stoped is both the start and the
 * state after a film's end.
 */
namespace VRMorvane.Scenario.View;

public enum VideoPlayerState
{
    Stoped,
    Loading,
    Loaded,
    Playing,
    Paused,
}
