namespace VRMorvane.Platform;

/// <summary>Every frame, for the selected object, after the pointers: where a text field reads the keyboard.</summary>
public interface IUpdateSelectedHandler
{
    void OnUpdateSelected();
}
