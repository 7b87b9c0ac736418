using CustomDebugLog;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.ErrorDialog;

namespace VRMorvane.Chara;

/// <summary>
/// The loading half: from an item row or an asset key to a ready equipment component on a loaded model. A missing or
/// broken item falls back to its slot's emergency item, so that one bad asset never leaves a character without hair or
/// clothes; a failed asset operation is fatal for the flow and shows the error dialog. What is loaded belongs to the
/// caller, who gives each model back once.
/// </summary>
public static partial class EquipmentResources
{
    /// <summary>The emergency item of each slot by <see cref="Equipment.TYPE"/>; accessories have none.</summary>
    public static readonly IReadOnlyList<string> EmergencyAssets =
    [
        "EmergencyHair",
        "EmergencyWearSet",
        "EmergenchTops",
        "EmergencyBottoms",
        "EmergencyShoes",
        "",
        "",
        "",
    ];

    public const string NoneItemName = "無し";
    public const string UnreadableAssetError = "アセットが読めない:";
    public const string UnreadableEmergencyError = "緊急用アセットが読めない:";
    public const string MissingComponentError = "が読めない:";
    public const string EmergencyComponentError = "緊急用衣装の";
    public const string NoItemDataError = "装備品データがない:";

    /// <summary>The asset paths of the outfit's known items, slot by slot; an item named by two slots is listed twice.</summary>
    public static List<string> ListupUseAssetNames(Coordinate coordinate)
    {
        var keys = new List<string>();
        foreach (var id in coordinate.equipIDs)
        {
            if (id > 0 && GetData(id) is { } row)
                keys.Add(row.asset_path);
        }
        return keys;
    }

    /// <summary>The model of <paramref name="key"/>, or (when allowed) the slot's emergency model, or null.</summary>
    public static async Task<ModelAsset?> LoadObject(Equipment.TYPE equipmentType, string key, bool useEmergency)
    {
        if (Usable(await AASController.LoadAsset<ModelAsset>(key)) is { } model)
            return model;
        Debug.LogError(UnreadableAssetError + key);
        return useEmergency ? await LoadEmergencyObject(equipmentType) : null;
    }

    /// <summary>The slot's emergency model, or null for a slot without one or when it cannot be had.</summary>
    public static async Task<ModelAsset?> LoadEmergencyObject(Equipment.TYPE type)
    {
        if (EmergencyKey(type) is not { } key)
            return null;
        var result = await AASController.LoadAssetResult<ModelAsset>(key);
        if (result is { IsSuccess: false })
        {
            ShowLoadFailure(result);
            return null;
        }
        if (Usable(result?.Instance) is { } model)
            return model;
        Debug.LogError(UnreadableEmergencyError + key);
        return null;
    }

    /// <summary>
    /// The component <typeparamref name="T"/> of the row's model, described by the row. A model that is missing (also
    /// from the catalogue) or broken, or lacks the component, gives the slot's emergency item when allowed, still
    /// described by the requested row so that an outfit read back keeps its ids.
    /// </summary>
    public static async Task<T?> LoadAsset<T>(ModelMasterItem itemData, bool useEmergency)
        where T : Equipment
    {
        var key = itemData.asset_path;
        var result = await AASController.LoadAssetResult<ModelAsset>(key);
        if (result is { IsSuccess: false })
        {
            ShowLoadFailure(result);
            return null;
        }
        var slot = itemData.GetEquipmentType();
        var model = Usable(result?.Instance);
        if (model is null)
        {
            Debug.LogError(UnreadableAssetError + key);
            if (!useEmergency || await LoadEmergencyObject(slot) is not { } emergency)
                return null;
            model = emergency;
        }
        var component = ComponentOf<T>(model);
        if (component is null)
        {
            Debug.LogError(typeof(T).Name + MissingComponentError + key);
            AASController.ReleaseAsset(model);
            if (!useEmergency || await LoadEmergencyAsset<T>(slot) is not { } fallback)
                return null;
            component = fallback;
        }
        component.Setup(new EquipmentData(itemData));
        return component;
    }

    /// <summary>The item of that uid with the emergency fallback; null, without a word, for 0 or an unknown id.</summary>
    public static Task<T?> LoadAsset<T>(int id)
        where T : Equipment => GetData(id) is { } row ? LoadAsset<T>(row, true) : Task.FromResult<T?>(null);

    /// <summary>The component on the slot's emergency model, or null.</summary>
    public static async Task<T?> LoadEmergencyAsset<T>(Equipment.TYPE type)
        where T : Equipment
    {
        if (EmergencyKey(type) is not { } key || await LoadEmergencyObject(type) is not { } model)
            return null;
        if (ComponentOf<T>(model) is { } component)
            return component;
        Debug.LogError(EmergencyComponentError + typeof(T).Name + MissingComponentError + key);
        AASController.ReleaseAsset(model);
        return null;
    }

    /// <summary>
    /// One picture per id, loaded one after another; an empty slot or unknown item leaves its entry empty. When the
    /// token is cancelled by the end, every picture is given back and the entries emptied.
    /// </summary>
    public static async Task<Texture?[]> LoadThumbnails(int[] idArray, CancellationToken cancellationToken)
    {
        var pictures = new Texture?[idArray.Length];
        for (var i = 0; i < idArray.Length; i++)
        {
            if (idArray[i] == 0)
                continue;
            if (GetData(idArray[i]) is not { } row)
            {
                Debug.LogError(NoItemDataError + idArray[i]);
                continue;
            }
            pictures[i] = await AASController.LoadAsset<Texture>(row.img_path);
        }
        if (cancellationToken.IsCancellationRequested)
        {
            for (var i = 0; i < pictures.Length; i++)
            {
                if (pictures[i] is { } picture)
                    AASController.ReleaseAsset(picture);
                pictures[i] = null;
            }
        }
        return pictures;
    }

    /// <summary>
    /// One entry per id for a picker, the pictures loaded together: an empty slot is "無し", an unknown item an empty
    /// name; when the token is cancelled by the end, every picture is given back.
    /// </summary>
    public static async Task<ThumbnailAndName[]> LoadThumbnailAndNames(
        Equipment.TYPE type,
        int[] idArray,
        CancellationToken cancellationToken
    )
    {
        var entries = new ThumbnailAndName[idArray.Length];
        var loads = new List<(int Index, string Name, Task<Texture?> Picture)>();
        for (var i = 0; i < idArray.Length; i++)
        {
            if (idArray[i] == 0)
                entries[i] = new ThumbnailAndName(null, NoneItemName, false);
            else if (GetData(idArray[i]) is not { } row)
            {
                Debug.LogError($"{NoItemDataError}{type} {idArray[i]}");
                entries[i] = new ThumbnailAndName(null, "", false);
            }
            else
                loads.Add((i, row.description, AASController.LoadAsset<Texture>(row.img_path)));
        }
        await Task.WhenAll(loads.Select(static load => load.Picture));
        foreach (var (index, name, picture) in loads)
            entries[index] = new ThumbnailAndName(await picture, name, true);
        if (cancellationToken.IsCancellationRequested)
            foreach (var entry in entries)
                entry.ReleaseThumbnail();
        return entries;
    }

    private static string? EmergencyKey(Equipment.TYPE type) =>
        type is >= Equipment.TYPE.HAIR and <= Equipment.TYPE.BODY_ACCE
        && EmergencyAssets[(int)type] is { Length: > 0 } key
            ? key
            : null;

    /// <summary>A model that builds; one that does not is given back at once and counts as no object.</summary>
    private static ModelAsset? Usable(ModelAsset? model)
    {
        if (model is null)
            return null;
        if (model.Template is not null)
            return model;
        AASController.ReleaseAsset(model);
        return null;
    }

    private static T? ComponentOf<T>(ModelAsset model)
        where T : Equipment => model.Template?.GetInChildren<T>(includeInactive: true);

    private static void ShowLoadFailure(DownloadResult result)
    {
        var text = result.OperationException?.Message ?? result.ToString();
        if (Conductor.Find() is { } conductor && conductor.HasManager<ErrorDialogManager>())
            conductor.GetManager<ErrorDialogManager>().DrawErrorDialogToScene(text, SendScene.Title);
        else
            Debug.LogError(text);
    }
}
