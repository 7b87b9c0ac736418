namespace VRMorvane.Scenario;

/// <summary>A row of a preset table, found by its id.</summary>
public interface IPresetRow
{
    int Id { get; }
}
