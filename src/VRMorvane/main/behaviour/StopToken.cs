namespace VRMorvane.Scenes.MultiMain;

/// <summary>A flag that holds something back while it is set.</summary>
public sealed class StopToken
{
    public bool IsStop { get; private set; }

    public void Stop() => IsStop = true;

    public void StopReset() => IsStop = false;
}
