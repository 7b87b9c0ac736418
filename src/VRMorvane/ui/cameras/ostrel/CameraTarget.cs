/*
 * Follows a point handed to Move and turns with the camera, its alpha driven by a small state
 * machine. Move asks for one frame of brightening; the late update grants it and falls back to
 * STOP, so the marker keeps brightening only while Move is called with show set again each frame.
 */
namespace Ostrel;

/// <summary>A marker at the orbit camera's focus: it shows while the camera moves and fades out after.</summary>
public sealed class CameraTarget : Component
{
    public enum STATE
    {
        NONE = 0,
        MOVE = 1,
        STOP = 2,
    }

    /// <summary>The camera it faces; the main one when not set.</summary>
    public Camera? cam;

    public float AlphaInSpeed = 5;
    public float AlphaOutSpeed = 5;
    public Vector3 rotOffsetEuler;
    public Quaternion rotOffset = Quaternion.Identity;

    /// <summary>World position.</summary>
    public Vector3 pos;

    public Renderer? renderer;
    public STATE state;

    public void Move(Vector3 setPos, bool show)
    {
        // The position is taken even when show is false, so a hidden marker is already in place
        // when it next appears.
        pos = setPos;
        if (show)
            state = STATE.MOVE;
    }

    public float Alpha => renderer?.SharedMaterial?.Color.A ?? 0;

    protected override void OnCreated()
    {
        renderer ??= Object.Get<Renderer>();
        rotOffset = Quaternion.Euler(rotOffsetEuler);
        pos = Transform.Position;
        state = STATE.NONE;
        SetAlpha(0);
    }

    protected override void OnLateUpdate()
    {
        cam ??= Camera.Main;
        Transform.Position = pos;
        if (cam is not null)
            Transform.Rotation = cam.Transform.Rotation * rotOffset;
        switch (state)
        {
            case STATE.MOVE:
                // At a speed of 5, full alpha takes 0.2 seconds of unbroken movement.
                SetAlpha(Math.Min(1, Alpha + AlphaInSpeed * Clock.DeltaTime));
                state = STATE.STOP;
                break;
            case STATE.STOP:
                SetAlpha(Math.Max(0, Alpha - AlphaOutSpeed * Clock.DeltaTime));
                if (Alpha <= 0)
                    state = STATE.NONE;
                break;
        }
    }

    private void SetAlpha(float alpha)
    {
        if (renderer?.Material is { } material)
            material.Color = material.Color with { A = alpha };
    }
}
