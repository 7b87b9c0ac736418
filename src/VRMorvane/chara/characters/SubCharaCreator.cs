using CustomDebugLog;
using VRMorvane.Data;

namespace VRMorvane.Chara;

/// <summary>Builds the story episodes' side characters from their models in the catalogue.</summary>
public static class SubCharaCreator
{
    public const string InvalidIdError = "不正なサブキャラID";

    /// <summary>The model key of each side character by id; 0 has none.</summary>
    public static readonly IReadOnlyList<string> AAS_Keys =
    [
        "",
        "SubChara_01 Mitsuki",
        "SubChara_02 Ryouga",
        "SubChara_03 Kazane",
        "SubChara_04 Kousei",
        "SubChara_05 Tatsuya",
        "SubChara_06 Daichi",
        "SubChara_07 Isamu",
        "SubChara_08 Nodoka",
    ];

    /// <summary>A side character wearing what its model wears; null (logged) for an id outside 1 to 8.</summary>
    /// <exception cref="InvalidOperationException">The model could not be loaded or carries no side character.</exception>
    public static async Task<SubChara?> CreateBase(int subCharaID)
    {
        if (subCharaID is < 1 or > 8)
        {
            Debug.LogError(InvalidIdError + subCharaID);
            return null;
        }
        var key = AAS_Keys[subCharaID];
        var model =
            await AASController.LoadAsset<ModelAsset>(key)
            ?? throw new InvalidOperationException($"The side character {key} could not be loaded.");
        SubChara chara;
        try
        {
            chara = MorvaneBaseLayout.CreateSubChara(model);
        }
        catch (InvalidOperationException)
        {
            AASController.ReleaseAsset(model);
            throw;
        }
        chara.Setup(bornFromAAS: true);
        return chara;
    }

    /// <summary>The outfit is not applied here: the story player dresses side characters through the slots afterwards.</summary>
    public static async Task<SubChara?> CreateChara(
        int subCharaID,
        Coordinate? coordinate,
        AnimatorController? bodyAnimator,
        AnimatorController? faceAnimator
    )
    {
        var chara = await CreateBase(subCharaID);
        chara?.SetBodyAnimatorController(bodyAnimator);
        chara?.SetFaceAnimatorController(faceAnimator);
        return chara;
    }
}
