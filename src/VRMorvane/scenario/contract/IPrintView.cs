namespace VRMorvane.Scenario;

/// <summary>Shows one line in the message window and ends when the player moves on.</summary>
public interface IPrintView
{
    Task PrintAsync(string name, string text, int charaId, CancellationToken cancellationToken);
}
