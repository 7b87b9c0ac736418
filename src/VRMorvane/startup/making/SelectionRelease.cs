namespace VRMorvane.Scenes.CharaMake;

/// <summary>
/// Lets go of a button or toggle as soon as it has been clicked: the orbit camera stands still while anything is
/// selected, and nothing in this scene takes keys, so a selection would only leave the wheel and drags dead.
/// </summary>
public sealed class SelectionRelease : Component
{
    protected override void OnUpdate()
    {
        if (EventSystem.Current.Selected is { } selected && selected.Get<Selectable>() is Button or Toggle)
            EventSystem.Current.Select(null);
    }
}
