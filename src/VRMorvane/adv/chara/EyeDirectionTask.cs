namespace VRMorvane.Adv;

/// <summary>Points the boyfriend's eyes in a fixed direction, with his usual eye easing; he is made first if need be.</summary>
public sealed class EyeDirectionTask(CharaManager charaManager, Vector3 euler) : ScriptTask
{
    public override Task Action(CancellationToken token) => FastAction();

    public override async Task FastAction()
    {
        if (await charaManager.Ensure(CharaManager.MorvaneModelID) is ADVMorvaneController morvane)
            morvane.ChangeLookEye_Direction(euler);
    }
}
