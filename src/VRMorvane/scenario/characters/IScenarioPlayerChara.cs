using VRMorvane.Chara;

namespace VRMorvane.Scenario.Characters;

/// <summary>How the scenario view reaches the character on its stage: his object, his model once built, his walking.</summary>
public interface IScenarioPlayerChara
{
    SceneObject SceneObject { get; }

    Transform Transform { get; }

    /// <summary>Null until <see cref="InitializeAsync"/> has finished.</summary>
    MorvaneChara? MorvaneChara { get; }

    Nav? Navigation { get; }

    Task InitializeAsync(CharaMakeParameter charaMakeParam, Coordinate coordinate);
}
