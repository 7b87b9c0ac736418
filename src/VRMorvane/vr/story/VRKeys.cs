namespace VRMorvane.VR;

/// <summary>Letter keys, which arrive as typed text.</summary>
public static class VRKeys
{
    public static bool WasTyped(char letter) =>
        Input.Typed.Contains(char.ToLowerInvariant(letter)) || Input.Typed.Contains(char.ToUpperInvariant(letter));
}
