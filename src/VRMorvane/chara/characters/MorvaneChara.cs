/*
 * Joins the boyfriend's two kinds of looks: the customisation applier in Custom, and the garments
 * handled by the inherited dressing steps. MorvaneBaseLayout first fills in the animators and
 * renderers, then Setup builds the applier from them, and only then can ApplyCharaMake have an
 * effect. ChangeClothes hides the character, swaps the garments and shows him again.
 */
using CustomDebugLog;
using VRMorvane.Core;

namespace VRMorvane.Chara;

/// <summary>The boyfriend: the one character with a face and body customisation.</summary>
public sealed class MorvaneChara : HumanChara
{
    public const string NoParameterError = "キャラメイクパラメーターがない";
    public const string NoHairAtLoadError = "髪指定がない！";

    public Renderer? faceSkin;
    public Renderer? eyeRenderer;

    [field: NotCopied]
    public CharaCustom? Custom { get; set; }

    /// <summary>Makes the customisation applier; once per boyfriend, before anything is applied.</summary>
    public void Setup() =>
        Custom = new CharaCustom(
            CharaMakeInfo.CreateFromMaster(),
            (faceAnimator ?? throw new InvalidOperationException($"{Object.Name} has no face.")).Object,
            (bodyAnimator ?? throw new InvalidOperationException($"{Object.Name} has no body.")).Object,
            faceSkin ?? throw new InvalidOperationException($"{Object.Name} has no face skin."),
            eyeRenderer ?? throw new InvalidOperationException($"{Object.Name} has no eyes."),
            GetBodyMaterial()
        );

    /// <summary>Applies the record; a missing one is logged and the defaults go on instead.</summary>
    public async Task ApplyCharaMake(CharaMakeParameter? parameter)
    {
        // Before Setup this returns at once, without even logging a missing record.
        if (Custom is null)
            return;
        if (parameter is null)
        {
            Debug.LogError(NoParameterError);
            parameter = new CharaMakeParameter();
        }
        await Custom.ApplyParameter(parameter);
    }

    /// <summary>The base dressing, reporting each stage to analytics, with boyfriend 1's default hair for a missing one.</summary>
    public override async Task ChangeClothes(Coordinate? coordinate)
    {
        Object.Active = false;
        RemoveAllEquipment();
        Stage("RemoveEquipment");
        CheckAndChangeSafetyEquipment(ref coordinate, -1);
        Stage("CheckAndChangeSafetyEquipment");
        // From here on the outfit is taken as non-null, the check above having had the chance to
        // replace a null one through the ref.
        var outfit = coordinate!;
        if (outfit.GetEquipID(Equipment.TYPE.HAIR) == 0)
        {
            Debug.LogError(NoHairAtLoadError);
            // The default hair goes into a new Coordinate, so the one that came in keeps its hair
            // ID of 0.
            outfit = new Coordinate(outfit);
            outfit.SetEquipID(Equipment.TYPE.HAIR, DefaultCoordinates.GetCoordinate(1).GetEquipID(Equipment.TYPE.HAIR));
        }
        var loads = StartLoads(outfit);
        Stage("CreateTask");
        await Task.WhenAll(loads.Select(static load => load.Task));
        // On false neither the aftertreatment nor the reactivation below runs, so he stays hidden.
        if (!PutOn(loads))
            return;
        Stage("ChangeEquipment");
        EquipAftertreatment();
        Stage("EquipAftertreatment");
        Object.Active = true;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Custom?.OnDestroy();
    }

    private static void Stage(string stage)
    {
        // Without a conductor or its analytics manager the stage goes unreported and dressing
        // carries on.
        if (Conductor.Find() is { } conductor && conductor.HasManager<AnalyticsManager>())
            conductor.GetManager<AnalyticsManager>().DebugLog(nameof(MorvaneChara), nameof(ChangeClothes), stage);
    }
}
