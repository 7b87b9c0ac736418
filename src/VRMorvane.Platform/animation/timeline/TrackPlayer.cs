namespace VRMorvane.Platform;

/// <summary>A track as one director plays it, on the object bound to it.</summary>
internal abstract class TrackPlayer
{
    public abstract void Evaluate(PlayableDirector director, object? binding, double time);

    /// <summary>Lets go of the bound object when the director stops.</summary>
    public abstract void Release(object? binding);
}
