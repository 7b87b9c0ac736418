namespace VRMorvane.Scenes.Main.Option;

/// <summary>A camera that looks for a printed code in what it sees.</summary>
public interface ICodeCamera
{
    bool IsPermitted { get; }

    bool RequestPermission();

    /// <summary>The text of a code in the current frame, or null when it shows none.</summary>
    string? ReadCode();
}
