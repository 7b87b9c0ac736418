namespace VRMorvane.Scenes.CharaMake;

/// <summary>Shows a mark, and whatever is under it, while its toggle is on.</summary>
public sealed class ChosenMark : Component
{
    public required Toggle toggle;
    public required SceneObject mark;

    protected override void OnCreated()
    {
        toggle.OnValueChanged.AddListener(Show);
        Show(toggle.IsOn);
    }

    private void Show(bool on) => mark.Active = on;
}
