namespace VRMorvane.Platform;

/// <summary>The parts of a frame, in the order they run.</summary>
public enum FramePhase
{
    Input,

    /// <summary>Scenes load and unload, and new components start.</summary>
    Start,

    /// <summary>Runs once for every <see cref="Clock.FixedStep"/> of game time: not at all in some frames, often in others.</summary>
    FixedStep,
    Update,
    Tweens,
    Waits,
    Animators,
    LateUpdate,

    /// <summary>For what must see the final pose of the frame, such as spring bones and the sound commit.</summary>
    AfterLateUpdate,
    Cameras,
    Interface,
    EndOfFrame,
    Destruction,
}
