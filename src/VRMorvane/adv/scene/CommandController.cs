using CustomDebugLog;
using VRMorvane.Core;
using VRMorvane.Scenes;

namespace VRMorvane.Adv;

/// <summary>
/// Plays an episode: command after command, and within a command step after step, strictly one at a time, each in
/// its fast form while fast mode is on. It starts at once from its constructor, with the window hidden and the scene
/// covered. After the last command, a cancellation or a failing step it waits a frame and calls its end action once,
/// unless the scene is already being taken down.
/// </summary>
public sealed class CommandController
{
    public const string Created = "コンストラクタ";
    public const string TaskFailed = "ADVのタスクが失敗したため、ADVを終了します。";

    private readonly List<ScriptCommand> advCommands;
    private readonly Action endSceneAction;
    private readonly UIGroupManager uiManager;
    private readonly StateManager stateManager = StateManager.Instance;
    private readonly SceneRootAdv? sceneRootAdv;
    private readonly CancellationTokenSource cancellationTokenSource = new();
    private readonly Task updater;
    private bool finalizing;

    /// <summary>Where the run starts in the commands; an episode always plays from its first line.</summary>
    private readonly int currentCommandNumber = 0;

    public CommandController(
        SceneRootAdv? sceneRootAdv,
        Action endSceneAction,
        UIGroupManager uiGroupManager,
        List<ScriptCommand> commands
    )
    {
        SystemLog.Info(Created);
        this.sceneRootAdv = sceneRootAdv;
        this.endSceneAction = endSceneAction;
        uiManager = uiGroupManager;
        advCommands = commands;
        stateManager.CommanCnt = commands.Count;
        updater = Run(cancellationTokenSource.Token);
    }

    /// <summary>The run, which ends once the end action has been called (or passed over).</summary>
    public Task Updater => updater;

    public bool IsCancelled => cancellationTokenSource.IsCancellationRequested;

    /// <summary>Asks the run to stop before its next step; the step under way ends in its own way.</summary>
    public void Cancel() => cancellationTokenSource.Cancel();

    /// <summary>The scene is being left: the run stops, and its end must not start a second scene change.</summary>
    public void Abandon()
    {
        finalizing = true;
        Cancel();
    }

    private async Task Run(CancellationToken token)
    {
        uiManager.TextFrameGroup.Disable();
        uiManager.SceneFadeGroup.Enable();
        try
        {
            for (var number = currentCommandNumber; number < advCommands.Count; number++)
            {
                await RestartCheck();
                if (token.IsCancellationRequested)
                    break;
                await RunTasks(advCommands[number], token);
            }
        }
        catch (Exception error)
        {
            Debug.LogError(TaskFailed + "\n" + error);
        }
        await Wait.NextFrame();
        if (!finalizing)
            endSceneAction();
    }

    private async Task RunTasks(ScriptCommand command, CancellationToken token)
    {
        foreach (var task in command.Tasks)
        {
            if (token.IsCancellationRequested)
                return;
            if (stateManager.Fast)
                await task.FastAction();
            else
                await task.Action(token);
            task.EndAction();
        }
    }

    /// <summary>The restart mode, which this build never turns on: the episode is loaded again from its start.</summary>
    private async Task RestartCheck()
    {
        if (!stateManager.Jump || sceneRootAdv?.SceneData is not { } data)
            return;
        uiManager.SceneFadeGroup.ColorChange(Color.Black);
        await uiManager.SceneFadeGroup.FadeOut(0.5f);
        finalizing = true;
        Conductor.Manager<ZorbeSceneManager>().ChangeSceneTo(SceneNames.Adv, data).Forget();
        Cancel();
    }
}
