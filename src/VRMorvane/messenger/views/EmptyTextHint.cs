namespace VRMorvane.Messenger;

/// <summary>Shows a hint in a field for as long as the field's own text is empty.</summary>
public sealed class EmptyTextHint : Component
{
    public required Label source { get; init; }
    public required SceneObject hint { get; init; }

    protected override void OnUpdate() => hint.Active = source.Text.Length == 0;
}
