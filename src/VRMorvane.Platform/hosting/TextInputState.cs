namespace VRMorvane.Platform;

/// <summary>The state behind <see cref="TextInput"/>.</summary>
internal sealed class TextInputState
{
    public bool Active = true;
    public Rect? Area;
}
