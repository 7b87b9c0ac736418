namespace VRMorvane.Scenario;

/// <summary>A row of the clothes preset table.</summary>
public interface IClothesData : IPresetRow
{
    string Value { get; }
}
