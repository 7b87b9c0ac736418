/*
 * Builds the command objects for a scenario up front and hands them out by type. The constructor
 * gives each command the tables, state parts and view it works with, and Add stores it in a table
 * indexed by the type's number. Create only looks up that table, so repeated requests for a type
 * return the same object, and anything a command keeps in itself lasts into its next use. Create
 * refuses a type with an empty slot or a number outside the table; the unsigned comparison covers
 * negative numbers too.
 */
namespace VRMorvane.Scenario;

/// <summary>One command object for each command type of a model, bound to what it reads and the view parts it calls.</summary>
public sealed class CommandFactory
{
    /// <summary>
    /// Indexed by the number of the type, so FadeIn must keep the highest number among the types
    /// added: a higher one would make Add throw IndexOutOfRangeException. A slot left null makes
    /// Create throw NotSupportedException.
    /// </summary>
    private readonly ICommand?[] _commandTable = new ICommand?[(int)CommandType.FadeIn + 1];

    /// <summary>
    /// The properties of data and state are read while this runs, so the commands get the instances
    /// those properties return now.
    /// </summary>
    public CommandFactory(
        IScenarioPlayerData data,
        State state,
        IScenarioPlayerView view,
        ITextureSettable textureSettable,
        IMethodInvokable methodInvokable
    )
    {
        var list = data.CommandDataList;
        var chara = state.Chara;

        // The order of these calls has no effect, since each type has its own slot.
        Add(CommandType.ScriptStart, new ScriptStartCommand());
        Add(CommandType.ScriptEnd, new ScriptEndCommand(state, view));
        Add(CommandType.Label, new LabelCommand());
        // Jump, StartSelection and EndChoice are given the command list itself; the other commands
        // aren't.
        Add(CommandType.Jump, new JumpCommand(list));
        Add(CommandType.Wait, new WaitCommand(view));
        Add(CommandType.WaitFrame, new WaitFrameCommand(view));
        Add(CommandType.Capture, new CaptureCommand(textureSettable));
        Add(CommandType.Call, new CallCommand(methodInvokable));
        Add(CommandType.StartSelection, new StartSelectionCommand(list, view));
        Add(CommandType.FinishSelection, new FinishSelectionCommand());
        Add(CommandType.Choice, new ChoiceCommand());
        Add(CommandType.EndChoice, new EndChoiceCommand(list));

        // The one view is passed for three separate parameters of the constructor.
        Add(CommandType.Print, new PrintCommand(view, view, view));
        Add(CommandType.HidePrinter, new HidePrinterCommand(view));
        // Both background commands get the same state.Back, so a change made to it by one is seen
        // by the other.
        Add(CommandType.Back2D, new Back2DCommand(state.Back, view));
        Add(CommandType.Back3D, new Back3DCommand(state.Back, view));
        // The camera commands from here to CameraMealItemPreset share state.Camera in the same
        // way.
        Add(CommandType.Camera, new CameraCommand(state.Camera, view));
        Add(CommandType.CameraPreset, new CameraPresetCommand(data.CameraDataList, state.Camera, view));
        Add(CommandType.CameraPresetRandom, new CameraPresetRandomCommand(data.CameraDataList, state.Camera, view));
        Add(CommandType.CameraZoomOut, new CameraZoomOutCommand(state.Camera, view));
        Add(CommandType.CameraZoomIn, new CameraZoomInCommand(state.Camera, view));
        // Takes its shots from the meal-item table, not from the camera presets.
        Add(
            CommandType.CameraMealItemPreset,
            new CameraMealItemPresetCommand(data.MealItemCameraDataList, state.Camera, view)
        );
        Add(CommandType.Light, new LightCommand(data.LightDataList, view));
        Add(CommandType.BGM, new BGMCommand(state.BGM, view));
        Add(CommandType.SE, new SECommand(view));
        Add(CommandType.Video, new VideoCommand(data.VideoDataList, view));
        Add(CommandType.ShowObject, new ShowObjectCommand(view));
        Add(CommandType.ShowObjectPreset, new ShowObjectPresetCommand(view));
        Add(CommandType.HideObject, new HideObjectCommand(view));

        Add(CommandType.ShowChara, new ShowCharaCommand(view));
        Add(CommandType.HideChara, new HideCharaCommand(view));
        // The position and move commands share chara.Pos; the two presets also get the character
        // position table.
        Add(CommandType.CharaPos, new CharaPosCommand(chara.Pos, view));
        Add(CommandType.CharaPosPreset, new CharaPosPresetCommand(data.CharacterPositionDataList, chara.Pos, view));
        Add(CommandType.CharaPosReset, new CharaPosResetCommand(chara.Pos, view));
        Add(CommandType.CharaMove, new CharaMoveCommand(chara.Pos, view));
        Add(CommandType.CharaMovePreset, new CharaMovePresetCommand(data.CharacterPositionDataList, chara.Pos, view));
        var expressions = data.FacialExpressionDataList;
        Add(CommandType.FacialExpression, new FacialExpressionCommand(expressions, chara.FacialExpression, view));
        Add(
            CommandType.FacialExpressionRandom,
            new FacialExpressionRandomCommand(expressions, chara.FacialExpression, view)
        );
        // The reset needs the table too, as the default expression's id is held there.
        Add(
            CommandType.FacialExpressionReset,
            new FacialExpressionResetCommand(expressions, chara.FacialExpression, view)
        );
        Add(CommandType.EyeBlink, new EyeBlinkCommand(chara.EyeBlink, view));
        // The four LookAt commands share chara.LookAt.
        Add(CommandType.LookAt, new LookAtCommand(chara.LookAt, view));
        Add(CommandType.LookAtPreset, new LookAtPresetCommand(data.LookDataList, chara.LookAt, view));
        Add(CommandType.LookAtCamera, new LookAtCameraCommand(chara.LookAt, view));
        Add(CommandType.LookAtReset, new LookAtResetCommand(chara.LookAt, view));
        Add(CommandType.Clothes, new ClothesCommand(chara.Clothes, view));
        Add(CommandType.LipSync, new LipSyncCommand(chara.LipSync, view));
        // The pose, body animation and match-item commands down to HideBodyMatchItem all share
        // chara.Pose.
        Add(CommandType.Pose, new PoseCommand(data.PoseDataList, chara.Pose, view));
        Add(CommandType.PoseRandom, new PoseRandomCommand(data.PoseDataList, chara.Pose, view));
        Add(CommandType.PoseRandomType, new PoseRandomTypeCommand(data.PoseDataList, chara.Pose, view));
        Add(CommandType.BodyAnim, new BodyAnimCommand(chara.Pose, view));
        Add(CommandType.BodyMatchItemAnim, new BodyMatchItemAnimCommand(chara.Pose, view));
        Add(CommandType.HideBodyMatchItem, new HideBodyMatchItem(chara.Pose, view));

        // From here on the commands get the view at most, with no state or table.
        Add(CommandType.CaptureEffect, new CaptureEffectCommand(view));
        Add(CommandType.CutIn, new CutInCommand(view));
        Add(CommandType.PreparationStart, new PreparationStartCommand());
        Add(CommandType.PreparationEnd, new PreparationEndCommand(view));
        Add(CommandType.TitleImage, new TitleImageCommand(view));
        Add(CommandType.TitleName, new TitleNameCommand(view));
        Add(CommandType.FadeOut, new FadeOutCommand(view));
        Add(CommandType.FadeIn, new FadeInCommand(view));
    }

    /// <summary>The command of that type; <see cref="CommandType.Unknown"/> has none.</summary>
    public ICommand Create(CommandType type) =>
        (uint)type < (uint)_commandTable.Length && _commandTable[(int)type] is { } command
            ? command
            : throw new NotSupportedException($"This type is not suported. type={type}");

    /// <summary>
    /// A second call for the same type replaces the first command without an error.
    /// </summary>
    private void Add(CommandType type, ICommand command) => _commandTable[(int)type] = command;
}
