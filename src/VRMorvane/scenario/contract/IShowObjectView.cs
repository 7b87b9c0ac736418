namespace VRMorvane.Scenario;

/// <summary>Shows a prop, placed either freely or at a preset spot.</summary>
public interface IShowObjectView
{
    Task ShowObjectAsync(int id, string path, Vector3 position, Quaternion rotation);

    Task ShowObjectAsync(int id, string path, int presetId);
}
