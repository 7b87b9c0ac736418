/*
 * Builds the smallest scene in which the character controllers, the character manager and the
 * stage's fades can work together, on a loop that tests advance by hand. The constructor wires
 * everything through Build: animators and controller first, then the manager that adopts the
 * character, then the draw group with its two fade groups. Tests then act on the exposed parts,
 * move Loop forward and read BodyTarget or FaceTarget. Disposing the fixture disposes the loop.
 */
using VRMorvane.Adv;
using VRMorvane.Chara;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Adv.Chara;

/// <summary>
/// A character on a manual clock with no model: a body animator of a few states (an idle, a nod, a turn that ends
/// half round, a turn that never ends) and the boyfriend's face controller. Enough for what the controllers do.
/// </summary>
internal sealed class StagedChara : IDisposable
{
    public const string Idle = "Take 001";
    public const string Nod = "nod";
    public const string Turn = "Turn180";
    public const string EndlessTurn = "turn_loop";

    /// <summary>
    /// If Build throws, the caller gets no object to dispose, so the loop is released here before
    /// the exception goes on.
    /// </summary>
    public StagedChara(bool boyfriend = true)
    {
        try
        {
            Build(boyfriend);
        }
        catch
        {
            Loop.Dispose();
            throw;
        }
    }

    private void Build(bool boyfriend)
    {
        var body = new Animator { Controller = BodyController() };
        var face = new Animator { Controller = MorvaneFaceController.Create() };
        Human = new HumanChara { bodyAnimator = body, faceAnimator = face };
        // The body animator sits on the root and the face animator on a child named "Face". The
        // clips below address their targets by these paths, "Face" for the child and an empty path
        // for the root.
        var root = new SceneObject("Chara").With(Human).With(body).Children(new SceneObject("Face").With(face));
        if (boyfriend)
        {
            var controller = root.Add(new ADVMorvaneController());
            controller.Init(Human, new Coordinate(), Idle);
            Controller = controller;
        }
        else
        {
            var controller = root.Add(new SubCharaController());
            controller.Init(Human, 1, Idle);
            Controller = controller;
        }
        root.Place();
        Manager = new SceneObject("Characters").With(new CharaManager()).Place().Get<CharaManager>()!;
        // The boyfriend is adopted under id 0 and a side character under 1; tasks find him by that
        // id.
        Manager.Adopt(boyfriend ? 0 : 1, Controller);
        // Starts fully transparent, so the stage is hidden until a test shows it.
        Draw = new CharaDrawGroup(new CanvasGroup { Alpha = 0 });
        var covers = new SceneObject("Covers", new RectTransform()).Children(
            SceneFadeLayout.SceneFade(out var scene),
            SceneFadeLayout.TopLayerFade(out var top)
        );
        covers.Place();
        (Scene, Top) = (scene, top);
        // Both fade groups are placed and initialised before the draw group receives them.
        Top.Init();
        Scene.Init();
        Draw.Init(Top, Scene);
        Loop.Frames(1);
    }

    /// <summary>
    /// Property initialisers run before the constructor body, so the loop already exists when Build
    /// creates its scene objects.
    /// </summary>
    public TestLoop Loop { get; } = new();

    public HumanChara Human { get; private set; } = null!;

    public ADVCharaController Controller { get; private set; } = null!;

    public CharaManager Manager { get; private set; } = null!;

    public CharaDrawGroup Draw { get; private set; } = null!;

    public TopLayerFadeGroup Top { get; private set; } = null!;

    public SceneFadeGroup Scene { get; private set; } = null!;

    /// <summary>
    /// During a transition this is still the state being left; BodyTarget gives the one being
    /// entered.
    /// </summary>
    public string Body => Human.bodyAnimator!.GetCurrentStateInfo().Name;

    /// <summary>The state the body is on its way to, or at.</summary>
    public string BodyTarget =>
        Human.bodyAnimator!.IsInTransition() ? Human.bodyAnimator.GetNextStateInfo().Name : Body;

    /// <summary>
    /// Names the face being blended to, or the current one when no blend runs, so a test need not
    /// wait for the blend to end.
    /// </summary>
    public string FaceTarget =>
        Human.faceAnimator!.IsInTransition()
            ? Human.faceAnimator.GetNextStateInfo().Name
            : Human.faceAnimator.GetCurrentStateInfo().Name;

    public void Dispose() => Loop.Dispose();

    private static AnimatorController BodyController()
    {
        var idle = new AnimationClip(Idle) { Loop = true };
        // Constant zero keys move nothing; they only give the clip its length, one second here and
        // 0.6 s for the nod.
        idle.SetPositions("Face", (0, Vector3.Zero), (1, Vector3.Zero));
        var nod = new AnimationClip(Nod);
        nod.SetPositions("Face", (0, Vector3.Zero), (0.6f, Vector3.Zero));
        var turn = new AnimationClip(Turn);
        // A yaw of pi on the root is the half turn, from 0 to 180 degrees within one second.
        turn.SetRotations("", (0, Quaternion.Identity), (1, Quaternion.CreateFromYawPitchRoll(MathF.PI, 0, 0)));
        // Loops without end, so a task waiting for this turn has to give up by itself.
        var endless = new AnimationClip(EndlessTurn) { Loop = true };
        endless.SetPositions("Face", (0, Vector3.Zero), (1, Vector3.Zero));
        return new AnimatorController("StagedBody")
        {
            Layers =
            [
                new AnimatorLayer("Base Layer")
                {
                    States =
                    [
                        new AnimatorState(Idle, idle),
                        new AnimatorState(Nod, nod),
                        new AnimatorState(Turn, turn) { Loop = false },
                        new AnimatorState(EndlessTurn, endless),
                    ],
                },
            ],
        };
    }
}
