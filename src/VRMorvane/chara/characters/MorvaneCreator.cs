using VRMorvane.Core;
using VRMorvane.Data;

namespace VRMorvane.Chara;

/// <summary>Builds the boyfriend from his customisation record and outfit: the road every scene that shows him takes.</summary>
public static class MorvaneCreator
{
    public const string MorvaneResourcesPath = MorvaneBaseLayout.ModelPath;

    /// <summary>A new boyfriend from the template, with his customisation applier.</summary>
    public static MorvaneChara CreateBase()
    {
        var chara = MorvaneBaseLayout.CreateMorvane(Template());
        chara.Setup();
        return chara;
    }

    /// <summary>
    /// The boyfriend in his looks and outfit, each step awaited in turn (their loads all start at once). A missing
    /// record gives the defaults and a missing outfit boyfriend 1's default outfit. A failure ends the task and leaves
    /// the half-built boyfriend.
    /// </summary>
    public static async Task<MorvaneChara> CreateChara(
        CharaMakeParameter? charaMakeParam,
        Coordinate? coordinate,
        AnimatorController? bodyAnimator,
        AnimatorController? faceAnimator,
        bool forMaking = false
    )
    {
        await using var ahead = LoadAhead(charaMakeParam, coordinate);
        await LoadModelAsync();
        var chara = CreateBase();
        chara.Custom!.KeepsLayersUploaded = forMaking;
        chara.SetBodyAnimatorController(bodyAnimator);
        chara.SetFaceAnimatorController(faceAnimator);
        await chara.ApplyCharaMake(charaMakeParam);
        await chara.ChangeClothes(coordinate);
        return chara;
    }

    /// <summary>
    /// Reads his model on a worker the first time, so that building him does not read the file on the game thread.
    /// </summary>
    public static Task LoadModelAsync() => BuiltInResources.Current.LoadAsync<ModelAsset>(MorvaneResourcesPath);

    /// <summary>
    /// Starts loading what building him in these looks and this outfit will load, for a caller with other loads to
    /// overlap; disposing gives the references back once he is built.
    /// </summary>
    public static AssetsAhead LoadAhead(CharaMakeParameter? charaMakeParam, Coordinate? coordinate)
    {
        var ahead = new AssetsAhead();
        CharaCustom.LoadAhead(ahead, CharaMakeInfo.CreateFromMaster(), charaMakeParam ?? new CharaMakeParameter());
        if (coordinate is not null)
        {
            foreach (var key in EquipmentResources.ListupUseAssetNames(coordinate))
                ahead.Add<ModelAsset>(key);
        }
        return ahead;
    }

    /// <summary>The keys his looks and outfit need, for a download check; a key both name is listed twice.</summary>
    public static List<string> ListupUseAssets(CharaMakeParameter charaMakeParam, Coordinate coordinate) =>
        [
            .. CharaCustomResources.ListupUseAssetNames(CharaMakeInfo.CreateFromMaster(), charaMakeParam),
            .. EquipmentResources.ListupUseAssetNames(coordinate),
        ];

    public static async Task<DownloadAssetsList> CheckNeedDwonloadAssets(
        CharaMakeParameter charaMakeParam,
        Coordinate coordinate
    )
    {
        var keys = ListupUseAssets(charaMakeParam, coordinate);
        return new DownloadAssetsList(keys, await AASController.CheckDownloadSize(keys));
    }

    internal static ModelAsset Template() =>
        BuiltInResources.Current.Load<ModelAsset>(MorvaneResourcesPath)
        ?? throw new InvalidOperationException($"The built-in model \"{MorvaneResourcesPath}\" could not be loaded.");
}
