/*
 * Builds a figure of four objects with an animator on the topmost, so that a test can play clips
 * and read the outcome from the arm's position or the face's stored weights. Clips name their
 * objects by path below the figure, such as Body/Arm, so the object names here and the paths in
 * the clips must agree.
 */
namespace VRMorvane.Platform.Tests;

/// <summary>A small figure to animate: Figure (animator) / Body / Arm, and Face with blend shapes.</summary>
internal sealed class AnimationRig
{
    public AnimationRig(AnimatorController? controller = null)
    {
        Root = SceneObject.Create("Figure");
        Body = SceneObject.Create("Body", Root.Transform);
        Arm = SceneObject.Create("Arm", Body.Transform);
        Face = SceneObject.Create("Face", Root.Transform).Add<FakeFace>();
        Animator = Root.Add<Animator>();
        Animator.Controller = controller;
    }

    public SceneObject Root { get; }
    public SceneObject Body { get; }
    public SceneObject Arm { get; }
    public FakeFace Face { get; }
    public Animator Animator { get; }

    /// <summary>A clip that moves the arm along x from 0 to <paramref name="reach"/>.</summary>
    public static AnimationClip Reach(string name, float length, float reach, bool loop = false)
    {
        var clip = new AnimationClip(name) { Loop = loop };
        // Y and z are held at 0 and x rises evenly: with length 2 and reach 1 it is at 0.25 after
        // half a second.
        clip.SetCurves("Body/Arm", AnimatedProperty.LocalPosition, Curve.Linear(0, 0, length, reach), Flat(0), Flat(0));
        return clip;
    }

    public static Curve Flat(float value) => new(new Curve.Key(0, value));

    internal sealed class FakeFace : Component, IBlendShapes
    {
        public Dictionary<string, float> Weights { get; } = [];

        /// <summary>
        /// Reading an unset shape gives 0 without adding an entry, so an empty Weights shows that
        /// nothing was written.
        /// </summary>
        public float GetBlendShapeWeight(string shape) => Weights.GetValueOrDefault(shape);

        public void SetBlendShapeWeight(string shape, float weight) => Weights[shape] = weight;
    }
}
