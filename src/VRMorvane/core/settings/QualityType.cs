namespace VRMorvane.Core;

/// <summary>Graphics quality; each member names a render preset of the host.</summary>
public enum QualityType
{
    Extra = 0,
    High = 1,
    Middle = 2,
    Low = 3,
}
