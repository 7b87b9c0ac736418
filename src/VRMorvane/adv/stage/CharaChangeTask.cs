namespace VRMorvane.Adv;

/// <summary>
/// Puts a character on stage: a hidden stage always shows the one asked for, a shown stage swaps only when the
/// character differs. The change keeps its fade in fast mode too.
/// </summary>
public sealed class CharaChangeTask(
    CharaManager charaManager,
    CharaDrawGroup uiGroup,
    int charaID,
    float fadingTimeRate
) : ScriptTask
{
    public override Task Action(CancellationToken token) => Change();

    public override Task FastAction() => Change();

    private async Task Change()
    {
        if (uiGroup.DrawState != CharaDrawGroup.State.Hide)
        {
            if (charaID == charaManager.currentCharaID)
                return;
            await uiGroup.HideCharaChange(fadingTimeRate);
        }
        charaManager.SetChara(charaID);
        await uiGroup.ShowCharaChange(fadingTimeRate);
    }
}
