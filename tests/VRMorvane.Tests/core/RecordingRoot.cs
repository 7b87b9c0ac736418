using VRMorvane.Core;
using VRMorvane.Scenes;

namespace VRMorvane.Tests.Core;

/// <summary>A scene root that writes every contract step it is given to the journal, under its scene's name.</summary>
internal sealed class RecordingRoot
    : Component,
        ISceneDataSettable<string>,
        ISceneInitializable,
        ISceneFinalizable,
        ISceneBeforeInAnimation,
        ISceneInAnimation,
        ISceneAfterInAnimation,
        ISceneBeforeOutAnimation,
        ISceneOutAnimation,
        ISceneAfterOutAnimation
{
    public Journal Journal = new();
    public string? FailsIn;

    /// <summary>How many frames its finalisation takes.</summary>
    public int FinalizeFrames;

    /// <summary>A scene of that name whose first top-level object is this root.</summary>
    public static void Register(Journal journal, string name, Action<RecordingRoot>? adjust = null) =>
        World.Register(
            name,
            () =>
            {
                var root = new RecordingRoot { Journal = journal };
                adjust?.Invoke(root);
                return [new SceneObject(name).With(root)];
            }
        );

    public void SetSceneData(string sceneData) => Note($"SetSceneData({sceneData})");

    public Task SceneInitializeAsync() => Step($"SceneInitializeAsync(blocked={UIBlocker.Instance!.WantsBlock})");

    public async Task SceneFinalizeAsync()
    {
        await Step($"SceneFinalizeAsync(blocked={UIBlocker.Instance!.WantsBlock})");
        for (var frame = 0; frame < FinalizeFrames; frame++)
            await Wait.NextFrame();
    }

    public Task BeforeInAnimation() => Step($"BeforeInAnimation(active={Object.Active})");

    public Task InAnimation() => Step($"InAnimation(active={Object.Active})");

    public Task AfterInAnimation() => Step(nameof(AfterInAnimation));

    public Task BeforeOutAnimation() => Step(nameof(BeforeOutAnimation));

    /// <summary>Takes a frame, so that the root is seen to be hidden only once it has finished.</summary>
    public async Task OutAnimation()
    {
        Note($"OutAnimation(active={Object.Active})");
        await Wait.NextFrame();
    }

    public Task AfterOutAnimation() => Step($"AfterOutAnimation(active={Object.Active})");

    private void Note(string step) => Journal.Add($"{Object.Name}.{step}");

    private Task Step(string step)
    {
        Note(step);
        return FailsIn is { } failing && step.StartsWith(failing, StringComparison.Ordinal)
            ? Task.FromException(new InvalidOperationException($"{Object.Name} failed in {failing}"))
            : Task.CompletedTask;
    }
}
