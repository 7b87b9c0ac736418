namespace VRMorvane.Core;

/// <summary>How fast story text types itself out.</summary>
public enum AdvAutoTextSpeedType
{
    Moment = 0,
    Fast = 1,
    Normal = 2,
}
