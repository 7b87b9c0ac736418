using System.Collections;

namespace VRMorvane.Scenario.Home;

public sealed partial class MorvaneHomeAnimationController
{
    /// <summary>What he is doing at home.</summary>
    public enum AnimationState
    {
        None = 0,
        HomeIntroduction = 1,
        Login = 2,
        Stay = 3,
        Tap = 4,
        Talk = 5,
        Studio = 6,
        Fashion = 7,
        Pose = 8,
        OtherAction = 9,
        OtherGroup = 10,
        DebugPlay = 11,
    }

    /// <summary>The clip list an object asks for, by its key.</summary>
    public sealed class ClipListRef(string key)
    {
        public string Key { get; } = key;

        public override string ToString() => Key;
    }

    /// <summary>The next step of a conclude: a routine from a blend time and a wait, both in seconds.</summary>
    public delegate IEnumerator NextFunction(float transitionSeconds, float waitSeconds);
}
