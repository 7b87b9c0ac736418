namespace VRMorvane.Scenario;

/// <summary>Fades the screen back in.</summary>
public interface IFadeInView
{
    Task FadeInAsync(float seconds, CancellationToken cancellationToken);
}
