namespace VRMorvane.Adv;

/// <summary>The full-screen overlays that change the look of the whole scene; the recollection tint is the one.</summary>
public sealed class ScreenEffectGroup
{
    public enum Type
    {
        Memory = 0,
    }

    public CanvasGroup? memoryCanvasGroup;

    private readonly Dictionary<Type, CanvasFader> screenEffects = [];

    public void Init()
    {
        if (memoryCanvasGroup is not null)
            screenEffects[Type.Memory] = new CanvasFader(memoryCanvasGroup);
    }

    public bool IsShown(Type type) =>
        screenEffects.TryGetValue(type, out var fader) && fader.GetState() == CanvasFader.State.One;

    public void Show(Type type)
    {
        if (screenEffects.TryGetValue(type, out var fader))
            fader.Enable();
    }

    public void Hide(Type type)
    {
        if (screenEffects.TryGetValue(type, out var fader))
            fader.Disable();
    }

    /// <summary>The overlay fades away.</summary>
    public Task FadeIn(Type type, float speed) =>
        screenEffects.TryGetValue(type, out var fader) ? fader.FadeToZero(speed) : Task.CompletedTask;

    /// <summary>The overlay fades in.</summary>
    public Task FadeOut(Type type, float speed) =>
        screenEffects.TryGetValue(type, out var fader) ? fader.FadeToOne(speed) : Task.CompletedTask;
}
