namespace Qem.Utility;

/// <summary>Plays named states on a set of animators and holds their float parameters, for posing models in tools.</summary>
public sealed class AnimePlayTest : Component
{
    public Animator[] anms = [];

    /// <summary>The states a test screen offers.</summary>
    public string[] clipNames = [];

    /// <summary>Seconds of cross-fade; 0 or less plays at once.</summary>
    public float changeSpeed;

    public AnimeParam_Float[] floats = [];

    public void Play(string state)
    {
        foreach (var animator in anms)
        {
            if (changeSpeed <= 0)
                animator.Play(state);
            else
                animator.CrossFadeInFixedTime(state, changeSpeed);
        }
    }

    protected override void OnUpdate()
    {
        foreach (var animator in anms)
        {
            foreach (var parameter in floats)
                parameter.Set(animator);
        }
    }
}
