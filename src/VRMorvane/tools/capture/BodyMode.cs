namespace VRMorvane.Tools.Capture;

/// <summary>What an item picture shows of the body under the item.</summary>
public enum BodyMode
{
    None = 0,

    /// <summary>The mannequin with every part of its skin hidden.</summary>
    HideSkin = 1,

    /// <summary>The mannequin with the body parts that the first item covers hidden.</summary>
    VisibleSkin = 2,

    /// <summary>The boyfriend's own body in place of the mannequin.</summary>
    MorvaneSkin = 3,
}
