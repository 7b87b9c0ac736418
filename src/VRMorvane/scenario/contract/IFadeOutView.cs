namespace VRMorvane.Scenario;

/// <summary>Fades the screen to a colour.</summary>
public interface IFadeOutView
{
    Task FadeOutAsync(float seconds, Color color, CancellationToken cancellationToken);
}
