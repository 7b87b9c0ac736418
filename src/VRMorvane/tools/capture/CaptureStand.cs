using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;

namespace VRMorvane.Tools.Capture;

/// <summary>
/// The figures a capture scene dresses: the mannequin in its poses and, when asked for, a boyfriend without hair for
/// hair pictures. They are built once the game's services have started; their controllers go back at the end.
/// </summary>
public sealed class CaptureStand : Component
{
    public bool withHuman;
    public int humanId = 1;

    [NotCopied]
    private readonly TaskCompletionSource _ready = new();

    [NotCopied]
    private AnimatorController? _poses;

    [NotCopied]
    private AnimatorController? _body;

    [field: NotCopied]
    public MannequinChara? Mannequin { get; private set; }

    [field: NotCopied]
    public MorvaneChara? Human { get; private set; }

    public Task Ready => _ready.Task;

    /// <summary>The mannequin's bare skin pieces, only ever copied from.</summary>
    public List<SceneObject> SkinOriginals =>
        Mannequin is null
            ? []
            :
            [
                .. Mannequin
                    .Object.Descendants()
                    .Where(static node =>
                        node.Name.StartsWith(MannequinChara.MANNEQUIN_SKIN_PREFIX, StringComparison.Ordinal)
                    ),
            ];

    protected override void OnStarted() => Build().Forget();

    protected override void OnDestroyed()
    {
        if (_poses is not null)
            MannequinPoseController.Release(_poses);
        if (_body is not null)
            MorvaneBodyController.Release(_body);
    }

    private async Task Build()
    {
        try
        {
            await Conductor.WaitForInitializationAsync(DestroyToken);
            _poses = await MannequinPoseController.LoadAsync();
            var mannequin = Mannequin = await MannequinCreator.CreateChara(null, _poses);
            mannequin.Transform.SetParent(Transform, keepWorldPose: false);
            if (withHuman)
            {
                _body = await MorvaneBodyController.LoadAsync();
                var record = await CharaCustomResources.GetPresetParameter(humanId);
                var human = Human = await MorvaneCreator.CreateChara(
                    record,
                    new Coordinate(DefaultCoordinates.GetCoordinate(humanId)),
                    _body,
                    MorvaneFaceController.Create()
                );
                human.Equipments.RemoveEquipment(Equipment.TYPE.HAIR);
                human.Transform.SetParent(Transform, keepWorldPose: false);
                human.Object.Active = false;
            }
        }
        finally
        {
            _ready.TrySetResult();
        }
    }
}
