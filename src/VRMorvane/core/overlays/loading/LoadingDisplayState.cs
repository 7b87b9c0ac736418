/*
 * A loading panel cycles through these: Hide, Open, Show, Close, Hide again.
 */
namespace VRMorvane.LoadingDisplay;

public enum LoadingDisplayState
{
    Hide = 0,
    Open = 1,
    Show = 2,
    Close = 3,
}
