namespace VRMorvane.Scenario.View;

/// <summary>One speech box: an optional name plate, the message and an optional next-arrow.</summary>
public sealed class Printer : Component
{
    public Label? Name { get; init; }

    /// <summary>What carries the name; hidden for a line without one.</summary>
    public SceneObject? NamePlate { get; init; }

    public required Label Text { get; init; }

    /// <summary>Carries an <see cref="IPrinterArrow"/>; without one the box shows no arrow.</summary>
    public SceneObject? Arrow { get; init; }

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;

    public void ShowArrow() => Arrow?.Get<IPrinterArrow>()?.Show();

    /// <summary>The line has been answered: the arrow goes, though the line stays.</summary>
    public void HideArrow() => Arrow?.Get<IPrinterArrow>()?.Hide();
}
