/*
 * Turns a character's body to one yaw through its controller; both modes finish at once, and a
 * null controller is skipped.
 */
namespace VRMorvane.Adv;

/// <summary>Sets a character's yaw at once.</summary>
public sealed class CharaRotateTask(ADVCharaController? advCharaController, float baseRotateY) : ScriptTask
{
    public override Task Action(CancellationToken token) => FastAction();

    public override Task FastAction()
    {
        advCharaController?.ChangeBodyRotate(baseRotateY);
        return Task.CompletedTask;
    }
}
