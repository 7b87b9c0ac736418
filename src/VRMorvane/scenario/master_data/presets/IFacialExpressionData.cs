namespace VRMorvane.Scenario;

/// <summary>A row of the facial expression preset table.</summary>
public interface IFacialExpressionData : IPresetRow
{
    string Type { get; }

    string Value { get; }

    int Power { get; }
}
