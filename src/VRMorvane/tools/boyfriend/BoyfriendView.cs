using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.UI;

namespace VRMorvane.Tools.Boyfriend;

/// <summary>
/// One dressed boyfriend on a stage, built as every scene builds him, to look at from all sides: his four presets,
/// his expressions, speech and gaze. It is also what the bench measures a boyfriend's frame and a face choice on.
/// </summary>
public sealed class BoyfriendView : Component
{
    public static readonly string[] Expressions = ["Facial_Normal", "Facial_Smile00", "Facial_Anger00", "Facial_Sad00"];
    public static readonly string[] ExpressionNames = ["ふつう", "笑顔", "怒り", "かなしみ"];

    public Transform? stage;
    public Transform? lookTarget;
    public Label? presetLabel;
    public Label? expressionLabel;

    private AnimatorController? _body;
    private AnimatorController? _face;
    private MorvaneChara? _boyfriend;
    private int _preset = 1;
    private int _expression;
    private bool _building;

    public MorvaneChara? Chara => _boyfriend;
    public int Preset => _preset;
    public bool IsReady => _boyfriend is not null && !_building;

    protected override void OnStarted() => Build(_preset).Forget();

    /// <summary>The next preset's boyfriend in his default outfit, replacing the one shown.</summary>
    public void NextPreset() => Build(_preset % 4 + 1).Forget();

    public void NextExpression()
    {
        _expression = (_expression + 1) % Expressions.Length;
        _boyfriend?.ChangeFacialAnimation(Expressions[_expression], 0.2f);
        if (expressionLabel is not null)
            expressionLabel.Text = ExpressionNames[_expression];
    }

    /// <summary>Two seconds of speech without a voice, moving his lips.</summary>
    public void Speak() => _boyfriend?.VirtualLipSync(2);

    /// <summary>Applies one face choice to the boyfriend shown, as the making scene does, and recombines the face.</summary>
    public async Task ChangeEye(int id)
    {
        if (_boyfriend?.Custom is { } custom)
            await CharaCustom.ChangeEye(custom, id, true);
    }

    private async Task Build(int preset)
    {
        if (_building)
            return;
        _building = true;
        try
        {
            _body ??= await MorvaneBodyController.LoadAsync();
            _face ??= MorvaneFaceController.Create();
            var record = await CharaCustomResources.GetPresetParameter(preset);
            var outfit = DefaultCoordinates.GetCoordinate(preset);
            var boyfriend = await MorvaneCreator.CreateChara(record, new Coordinate(outfit), _body, _face);
            boyfriend.Transform.SetParent(stage, keepWorldPose: false);
            if (lookTarget is not null)
                boyfriend.ChangeLookEye_Target(lookTarget, true);
            boyfriend.ChangeFacialAnimation(Expressions[_expression], 0);
            _boyfriend?.Object.Destroy();
            _boyfriend = boyfriend;
            _preset = preset;
            if (presetLabel is not null)
                presetLabel.Text = MasterDataUnit.GetCharacterSName(preset);
        }
        finally
        {
            _building = false;
        }
    }

    protected override void OnDestroyed()
    {
        if (_body is not null)
            MorvaneBodyController.Release(_body);
    }
}
