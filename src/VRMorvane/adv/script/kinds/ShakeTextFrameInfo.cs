namespace VRMorvane.Adv;

/// <summary>The text window shakes; every such line shakes the same, whatever its cells.</summary>
public sealed class ShakeTextFrameInfo() : CommandInfo(CommandName.Type.ShakeTextFrame)
{
    public const float MaxDistance = 20.0f;

    /// <summary>Seconds.</summary>
    public const float AnimationTime = 0.5f;
}
