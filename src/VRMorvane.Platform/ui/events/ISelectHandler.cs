namespace VRMorvane.Platform;

/// <summary>The object became the selected one.</summary>
public interface ISelectHandler
{
    void OnSelect();
}
