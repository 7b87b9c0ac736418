namespace VRMorvane.Platform.Tests;

/// <summary>Writes every step it is given to a journal as "label step", and can act inside any of them.</summary>
internal sealed class StepProbe : Component
{
    public List<string> Journal { get; set; } = [];
    public string Label { get; set; } = "";

    /// <summary>Called after a step has been written down, with the name of the step.</summary>
    public Action<StepProbe, string>? During { get; set; }

    public static StepProbe On(SceneObject sceneObject, List<string> journal, string? label = null) =>
        sceneObject.Add(new StepProbe { Journal = journal, Label = label ?? sceneObject.Name });

    protected internal override void OnCreated() => Note("created");

    protected internal override void OnEnabled() => Note("enabled");

    protected internal override void OnStarted() => Note("started");

    protected internal override void OnFixedStep() => Note("fixed");

    protected internal override void OnUpdate() => Note("update");

    protected internal override void OnLateUpdate() => Note("late");

    protected internal override void OnDisabled() => Note("disabled");

    protected internal override void OnDestroyed() => Note("destroyed");

    protected internal override void OnQuit() => Note("quit");

    private void Note(string step)
    {
        Journal.Add($"{Label} {step}");
        During?.Invoke(this, step);
    }
}
