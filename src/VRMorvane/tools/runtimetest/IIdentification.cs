namespace VRMorvane.ScenarioPlayer.RuntimeTest;

/// <summary>A number that names what its object stands for, such as a boyfriend toggle's boyfriend.</summary>
public interface IIdentification
{
    int Value { get; }
}
