using CustomDebugLog;
using VRMorvane.Chara;
using VRMorvane.Data;

namespace VRMorvane.Adv;

/// <summary>
/// Makes the episode's 3D characters from the character list, once each: the first one made stands on stage, the
/// others wait out of view. Keeps them by id (0 the boyfriend, 1 to 8 the side characters) and gives back the
/// animator controllers it loaded for them when the episode ends.
/// </summary>
public sealed class CharaManager : Component
{
    public const int MorvaneModelID = 0;
    public const int NoCharaModelID = -1;
    public const string UnknownCharaError = "生成されていないキャラです:";

    public readonly Vector3 startVec3 = Vector3.Zero;
    public readonly Vector3 disableVec3 = new(0, 0, 10);

    /// <summary>The group the boyfriend's voice plays through; set by the scene.</summary>
    public AudioMixerGroup? audioMixerGroup;

    [NotCopied]
    private readonly Dictionary<int, ADVCharaController> advCharas = [];

    [NotCopied]
    private readonly List<AdvCharaAnimators.Loaded?> charaAnimationControllers = [];

    private FileNameCreator? names;
    private int morvaneId = 1;

    public int currentCharaID { get; private set; }

    public ModelBoyfriend? Boyfriend { get; private set; }

    /// <summary>The character list it reads; the episode's lists unless a caller sets others.</summary>
    public FileNameCreator Names
    {
        get => names ?? AASResourceManager.Instance.ResourceFileName;
        set => names = value;
    }

    /// <summary>The characters made so far, in the order they were made.</summary>
    public IReadOnlyCollection<ADVCharaController> Charas => advCharas.Values;

    /// <summary>The controllers it holds to give back, two a character: body, then face.</summary>
    public IReadOnlyList<AdvCharaAnimators.Loaded?> AnimationControllers => charaAnimationControllers;

    public void Init(int morvaneId, ModelBoyfriend? boyfriend)
    {
        this.morvaneId = morvaneId;
        Boyfriend = boyfriend;
        if (boyfriend is not null)
            boyfriend.bfid = morvaneId;
    }

    /// <summary>Makes the character once; a negative id or one already made does nothing.</summary>
    public async Task Generate(int charaID)
    {
        if (charaID < 0 || advCharas.ContainsKey(charaID))
            return;
        var spot = disableVec3;
        if (advCharas.Count == 0)
        {
            spot = startVec3;
            currentCharaID = charaID;
        }
        if (charaID == MorvaneModelID)
            await GenerateMorvane(spot);
        else
            await GenerateSubChara(spot, charaID);
    }

    /// <summary>
    /// The character's controller, made first when no line before play asked for it (motions and gazes name
    /// characters that the start does not make); null for a negative id or one that cannot be made.
    /// </summary>
    public async Task<ADVCharaController?> Ensure(int charaID)
    {
        if (charaID < 0)
            return null;
        if (!advCharas.ContainsKey(charaID))
            await Generate(charaID);
        return advCharas.GetValueOrDefault(charaID);
    }

    public bool HasChara(int charaID) => advCharas.ContainsKey(charaID);

    public bool HasCharaModel(int charaID) => charaID >= 0;

    public bool IsCharaChange(int id) => id != currentCharaID;

    /// <summary>The boyfriend's controller, or null (logged) in an episode without him.</summary>
    public ADVMorvaneController? GetMorvaneCharaController() => Controller(MorvaneModelID) as ADVMorvaneController;

    /// <summary>Null for a negative id; an id never made is logged and gives null.</summary>
    public SubCharaController? GetSubCharaController(int charaID) =>
        charaID < 0 ? null : Controller(charaID) as SubCharaController;

    /// <summary>The controller under the id, whichever kind; null (logged) for an id never made.</summary>
    public ADVCharaController? Controller(int charaID)
    {
        if (charaID < 0)
            return null;
        if (advCharas.TryGetValue(charaID, out var controller))
            return controller;
        Debug.LogError(UnknownCharaError + charaID);
        return null;
    }

    /// <summary>Parks the one on stage and puts this one there.</summary>
    public void SetChara(int charaID)
    {
        if (advCharas.TryGetValue(currentCharaID, out var current))
            current.SetPosition(disableVec3);
        if (advCharas.TryGetValue(charaID, out var next))
            next.SetPosition(startVec3);
        currentCharaID = charaID;
    }

    public void AllDefaultMotion()
    {
        foreach (var chara in advCharas.Values)
            chara.DefaultMotion();
    }

    /// <summary>Starts the boyfriend's lip motion for a line of that many characters; nothing without him.</summary>
    public void StartLipSync(int textLength)
    {
        if (advCharas.GetValueOrDefault(MorvaneModelID) is ADVMorvaneController morvane)
            morvane.PlayLipSync(textLength);
    }

    /// <summary>Stops the boyfriend's lips; nothing in an episode without him.</summary>
    public void StopLipSync()
    {
        if (advCharas.GetValueOrDefault(MorvaneModelID) is ADVMorvaneController morvane)
            morvane.StopLipSync();
    }

    public void ReleaseAsset()
    {
        foreach (var controller in charaAnimationControllers)
            AdvCharaAnimators.Release(controller);
        charaAnimationControllers.Clear();
    }

    private FileNames Row(int id) => new CharaFileNameReferencer(Names).FileNameMaps[id];

    private async Task GenerateMorvane(Vector3 spot)
    {
        // An episode started with no saved boyfriend (a direct start) shows him in his defaults.
        var parameter = Boyfriend?.GetCharaMakeParameter() ?? new CharaMakeParameter("");
        var coordinate =
            Boyfriend?.GetCoordinate() ?? new Coordinate(DefaultCoordinates.GetCoordinate(Math.Clamp(morvaneId, 1, 4)));
        var row = Row(MorvaneModelID);
        var body = await AdvCharaAnimators.Load(row.MotionName);
        var face = await AdvCharaAnimators.Load(row.FacialName);
        charaAnimationControllers.Add(body);
        charaAnimationControllers.Add(face);
        var chara = await MorvaneCreator.CreateChara(parameter, coordinate, body?.Controller, face?.Controller);
        chara.Object.Transform.SetParent(Transform, false);
        var controller = chara.Object.Add(new ADVMorvaneController());
        advCharas[MorvaneModelID] = controller;
        controller.Init(chara, coordinate, row.DefaultMotion);
        await controller.ChangeClothes(coordinate);
        controller.SetPosition(spot);
        controller.ChangeVoiceSpatial(false);
        controller.SetAudioMixer(audioMixerGroup);
    }

    private async Task GenerateSubChara(Vector3 spot, int charaID)
    {
        var row = Row(charaID);
        var body = await AdvCharaAnimators.Load(row.MotionName);
        var face = await AdvCharaAnimators.Load(row.FacialName);
        charaAnimationControllers.Add(body);
        charaAnimationControllers.Add(face);
        if (
            await SubCharaCreator.CreateChara(charaID, new Coordinate(), body?.Controller, face?.Controller)
            is not { } chara
        )
            return;
        chara.Object.Transform.SetParent(Transform, false);
        var controller = chara.Object.Add(new SubCharaController());
        advCharas[charaID] = controller;
        controller.Init(chara, charaID, row.DefaultMotion);
        await controller.SubCharaCoordinate(Equipment.TYPE.WEAR_SET, row.DefaultWear);
        controller.SetPosition(spot);
    }
}
