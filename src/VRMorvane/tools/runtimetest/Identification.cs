namespace VRMorvane.ScenarioPlayer.RuntimeTest;

/// <summary>The number a layout gives an object, read through <see cref="IIdentification"/>.</summary>
public sealed class Identification : Component, IIdentification
{
    public int _value;

    public int Value => _value;
}
