/*
 * Carries the one outcome that a HomeIntroductionEvent can report.
 */
namespace VRMorvane.Scenes.Main.HomeIntroduction;

public enum HomeIntroductionEventType
{
    OnFinished = 0,
}
