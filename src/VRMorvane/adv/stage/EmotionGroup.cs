namespace VRMorvane.Adv;

/// <summary>
/// The emotion marks over the wipe, one animator each that plays one clip. Stopping a mark shows its clip's last
/// frame, which is empty; playing it starts the clip from the beginning.
/// </summary>
public sealed class EmotionGroup(
    Animator goodMood,
    Animator call,
    Animator question,
    Animator angly,
    Animator impatient,
    Animator surprise,
    Animator fun,
    Animator thinking
)
{
    public enum State
    {
        Good_mood = 0,
        Call = 1,
        Question = 2,
        Angry = 3,
        Impatient = 4,
        Surprise = 5,
        Fun = 6,
        Thinking = 7,
        Hide = 8,
    }

    private readonly Dictionary<State, Animator> emotions = [];

    /// <summary>The mark last switched to.</summary>
    public State state { get; set; } = State.Hide;

    public IReadOnlyDictionary<State, Animator> Emotions => emotions;

    /// <summary>Every mark starts at its clip's empty end, so none shows before it is asked for.</summary>
    public void Init()
    {
        Animator[] animators = [goodMood, call, question, angly, impatient, surprise, fun, thinking];
        for (var i = 0; i < animators.Length; i++)
            emotions[(State)i] = animators[i];
        foreach (var icon in emotions.Keys)
            StopEmotion(icon);
    }

    public void StopEmotion(State s) => PlayAt(s, 1);

    public void PlayEmotion(State s) => PlayAt(s, 0);

    public void ChangeEmotion(State s)
    {
        StopEmotion(state);
        PlayEmotion(s);
        state = s;
    }

    private void PlayAt(State s, float normalizedTime)
    {
        if (!emotions.TryGetValue(s, out var animator))
            return;
        var clip = animator.GetCurrentStateInfo(0).ClipName;
        if (clip.Length > 0)
            animator.Play(clip, 0, normalizedTime);
    }
}
