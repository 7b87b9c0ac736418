using R3;
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Networking;
using VRMorvane.Scenes;
using VRMorvane.Scenes.CharaMake;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;
using VRMorvane.Startup.Select;
using VRMorvane.Tutorial;
using static VRMorvane.Scenes.CharaMake.CharaMakeCustom;

namespace VRMorvane.Bench;

/// <summary>
/// A new player's first making, past the presets, with the eye shapes open over his face in close-up: the
/// thumbnails, the colour chips and the depth of field round him.
/// </summary>
internal static class MakingScene
{
    public const int Boyfriend = 1;

    public static void Settle(OffscreenHost host)
    {
        for (var i = 0; i < 1800 && Conductor.Instance?.IsInitialized != true; i++)
            host.Play();
        host.Play(10);
        var db = LocalDB.GetInstance();
        db.AddTutorialRead((int)TutorialType.CharaMake1);
        db.AddTutorialRead((int)TutorialType.CharaMake2);
        Run(host, EnterNew, "The making did not open");
        Run(host, static () => Manager.ChangeStepTask(CharaMakeManager.STEP.CUSTOM), "The parts did not open");
        Run(host, static () => Manager.custom.OpenCustomPart(PART.EYE), "The eye shapes did not open");
        host.Play(60);
    }

    /// <summary>The next eye shape in the list, as a tap on its thumbnail chooses it: the eyes and the face recombined.</summary>
    public static Task ChooseFace()
    {
        var custom = Manager.custom;
        var info = custom.charaMakeInfo!;
        var now = info.GetOrderFromValue(
            CharaMakeInfo.CATEGORY.EYE,
            custom.charaMakeParam.GetParameter(CharaMakeParameter.PARAMETER.EYE)
        );
        var next = (now + 1) % info.GetDataNum(CharaMakeInfo.CATEGORY.EYE);
        return custom.ChangeEye(info.GetValueFromOrder(CharaMakeInfo.CATEGORY.EYE, next));
    }

    private static CharaMakeManager Manager =>
        World.Find<CharaMakeManager>() ?? throw new InvalidOperationException("Not making.");

    private static void Run(OffscreenHost host, Func<Task> start, string failure)
    {
        var task = start();
        for (var i = 0; i < 30000 && !(task.IsCompleted && Still()); i++)
            host.Play();
        if (!task.IsCompleted || !Still())
            throw new InvalidOperationException(
                $"{failure}: {task.Status} {task.Exception?.GetBaseException().Message}"
            );
        task.GetAwaiter().GetResult();
    }

    /// <summary>No change runs, no still picture stands in for him and the blocker lets touches through.</summary>
    private static bool Still() =>
        World.Find<CharaMakeManager>() is { IsFrozen: false, morvane: not null }
        && World.Find("PresetBlocker") is null or { Active: false }
        && World.Find("CustomBlocker") is null or { Active: false }
        && World.Find<CharaMakeCameraChanger>() is null or { IsChanging: false }
        && UIBlocker.Instance?.IsBlocking != true;

    /// <summary>What character select does for a player's first boyfriend, up to the making's opening.</summary>
    private static async Task EnterNew()
    {
        GameLoop.Current.Require<PreferenceStore>().SetInt(MainSystemRoot.PlayCharaKey, Boyfriend);
        var reply = await ApiFactory.CreateInitUserApi(Boyfriend, "", "").Call().FirstAsync();
        await SceneRootCharacterSelect.InitialSaveMorvaneDefault(Boyfriend);
        await SceneUtil.PlayCharaMakeScene(true, reply.bf, reply.items);
    }
}
