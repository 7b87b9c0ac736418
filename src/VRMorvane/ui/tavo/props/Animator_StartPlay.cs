namespace VRMorvane.UI;

/// <summary>Plays one state of an animator when the scene starts.</summary>
public sealed class Animator_StartPlay : Component
{
    public Animator? animator;
    public string anime = "";

    protected override void OnStarted() => animator?.Play(anime);
}
