/*
 * Passes each effect call on to one of four components and returns that component's task
 * unchanged, so how long a call lasts, how it is cancelled and how it fails are decided there.
 * Nothing here queues or orders the calls; a caller that wants one effect after another awaits the
 * returned task first. The components are handed in at construction and must be the same instances
 * that sit in the scene tree.
 */
namespace VRMorvane.Scenario.View;

/// <summary>Hands the screen effects of a talk to the four effect components under it.</summary>
public sealed class EffectController : Component, IEffectController
{
    public required ScreenCaptureEffect ScreenCaptureEffect { get; init; }
    public required CutIn CutIn { get; init; }
    public required Preparation Preparation { get; init; }
    public required Fade Fade { get; init; }

    public Task CaptureEffectAsync(CancellationToken cancellationToken) =>
        ScreenCaptureEffect.PlayAsync(cancellationToken);

    public Task CutInAsync(string path, CancellationToken cancellationToken) =>
        CutIn.PlayAsync(path, cancellationToken);

    public Task PreparationEndAsync(CancellationToken cancellationToken) =>
        Preparation.PreparationEndAsync(cancellationToken);

    public Task SetTitleImageAsync(string path, CancellationToken cancellationToken) =>
        Preparation.SetTitleImageAsync(path, cancellationToken);

    public Task SetTitleNameAsync(string text, CancellationToken cancellationToken) =>
        Preparation.SetTitleNameAsync(text, cancellationToken);

    public Task FadeOutAsync(float seconds, Color color, CancellationToken cancellationToken) =>
        Fade.FadeOutAsync(seconds, color, cancellationToken);

    /// <summary>
    /// Takes no colour, because Fade keeps the one from the last fade out and only sets its alpha
    /// to 1 before clearing it.
    /// </summary>
    public Task FadeInAsync(float seconds, CancellationToken cancellationToken) =>
        Fade.FadeInAsync(seconds, cancellationToken);
}
