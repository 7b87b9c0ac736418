/*
 * Colours the prompt for one character, then compares gravity with the negative X axis on each
 * update until the two are within checkAllowAngle degrees. Setup stores the callback, turns the
 * gravity sensor on and rearms the check; after that the callback runs once.
 */
namespace VRMorvane.VR;

/// <summary>Asks for the phone to be turned landscape for the viewer, and goes on once its left edge points down.</summary>
public sealed class VRAlignOrientation : Component
{
    public required Color[] morvaneColors { get; init; }
    public required Color[] arrowColors { get; init; }
    public required Graphic[] coloredImages { get; init; }
    public required Label[] coloredTexts { get; init; }
    public required Graphic arrowImage { get; init; }
    public float checkAllowAngle { get; init; } = 15;

    [NotCopied]
    private bool invoked;

    [NotCopied]
    private Action? finishAction;

    public void Setup(int morvaneID, Action finishAction)
    {
        // IDs count from 1: ID 1 takes the first colour, 0 also the first, and one past the end
        // the last. The array needs at least one colour, or Clamp throws.
        var index = Math.Clamp(morvaneID - 1, 0, morvaneColors.Length - 1);
        foreach (var image in coloredImages)
            image.Color = morvaneColors[index];
        foreach (var label in coloredTexts)
            label.Color = morvaneColors[index];
        arrowImage.Color = arrowColors[Math.Clamp(morvaneID - 1, 0, arrowColors.Length - 1)];
        this.finishAction = finishAction;
        Gravity.Enabled = true;
        invoked = false;
    }

    protected override void OnUpdate()
    {
        if (invoked)
            return;
        var gravity = Gravity.Vector;
        // A zero vector has no direction; the NaN angle it would give is not greater than the
        // limit and would pass as aligned.
        if (gravity == Vector3.Zero)
            return;
        var cos = Vector3.Dot(Vector3.Normalize(gravity), new Vector3(-1, 0, 0));
        if (MathF.Acos(Math.Clamp(cos, -1, 1)) * Maths.RadToDeg > checkAllowAngle)
            return;
        // Set before the call, so a callback that runs Setup again leaves the check armed.
        invoked = true;
        finishAction?.Invoke();
    }
}
