namespace VRMorvane.ErrorDialog;

/// <summary>Where the error dialog's button leads.</summary>
public enum SendScene
{
    Title = 0,
    Boot = 1,
}
