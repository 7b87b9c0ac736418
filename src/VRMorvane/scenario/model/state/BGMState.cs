/*
 * ScriptEndCommand replays this pair; a blank FileName means no music is started.
 */
namespace VRMorvane.Scenario;

/// <summary>The recorded music.</summary>
public sealed class BGMState
{
    public string? FileName { get; set; }
    public float Volume { get; set; }
}
