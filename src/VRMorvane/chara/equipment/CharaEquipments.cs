using Qem.Utility;
using VRMorvane.Data;

namespace VRMorvane.Chara;

/// <summary>
/// A character's eight equipment slots. A slot is empty, filled (its asset loaded) or also instantiated (a copy of the
/// asset attached to the character). A slot's asset stays loaded while the slot holds it.
/// </summary>
public sealed class CharaEquipments
{
    public const string NullAssetError = "ChangeEquipment asset がnull:";

    public static readonly string[] EquipmentMountNames =
    [
        "Costume",
        "HeadMount",
        "L_ForeArmRoll3",
        "R_ForeArmRoll3",
        "L_HandMiddle1",
        "R_HandMiddle1",
    ];

    /// <summary>The mount bones found under the character, indexed by <see cref="Equipment.MOUNT"/>; null where he has none.</summary>
    public readonly Transform?[] equipmentMounts = new Transform?[(int)Equipment.MOUNT.NUM];

    public readonly DataSet?[] equipmentDataSets = new DataSet?[(int)Equipment.TYPE.NUM];

    public readonly HumanChara chara;

    public readonly Material? bodyMaterial;

    public CharaEquipments(HumanChara chara, Transform root, Material? bodyMaterial)
    {
        this.chara = chara;
        Root = root;
        this.bodyMaterial = bodyMaterial;
        for (var mount = 0; mount < equipmentMounts.Length; mount++)
            equipmentMounts[mount] = Transform_Utility.FindTransform(chara.Transform, EquipmentMountNames[mount]);
    }

    /// <summary>The root bone of the character's skeleton.</summary>
    public Transform Root { get; }

    /// <summary>The visibility that newly instantiated equipment gets.</summary>
    public bool IsVisible { get; private set; } = true;

    /// <summary>What the head accessory asks of the hair, remembered for hair put on later.</summary>
    public HairStyle.HIDE_TYPE HairHideType { get; private set; } = HairStyle.HIDE_TYPE.NONE;

    /// <summary>
    /// Puts an item into a slot. A wear slot refuses nothing (null) and keeps what it has; an accessory slot is emptied
    /// by it.
    /// </summary>
    public void ChangeEquipment(Equipment.TYPE type, Equipment? asset, bool attach)
    {
        if (asset is null && !Equipment.IsAccessory(type))
        {
            SystemLog.Error(NullAssetError + type);
            return;
        }
        RemoveEquipment(type);
        if (asset is null)
            return;
        var dataSet = equipmentDataSets[(int)type] = new DataSet(asset);
        if (attach)
            dataSet.Instantiate(IsVisible)?.Attach(chara);
    }

    public void RemoveEquipment(Equipment.TYPE type)
    {
        if (equipmentDataSets[(int)type] is not { } dataSet)
            return;
        if (dataSet.instance.IsAlive())
            dataSet.instance.Detach(chara);
        dataSet.Release();
        equipmentDataSets[(int)type] = null;
    }

    /// <summary>Instantiates and attaches every filled slot that has no instance yet, in slot order.</summary>
    public void InstanciateEquipments(HumanChara chara, bool visible)
    {
        foreach (var dataSet in equipmentDataSets)
        {
            if (dataSet is { isInstanciated: false })
                dataSet.Instantiate(visible)?.Attach(chara);
        }
    }

    /// <summary>
    /// The description the slot was filled with. Kept per slot rather than read off the shared asset, which the next
    /// load of the same item by another road describes anew.
    /// </summary>
    public EquipmentData? GetEquipmentData(Equipment.TYPE type) => equipmentDataSets[(int)type]?.data;

    public Equipment? GetEquipmentInstance(Equipment.TYPE type) => equipmentDataSets[(int)type]?.instance;

    public bool HasEquipmentAsset(Equipment.TYPE type) => equipmentDataSets[(int)type] is not null;

    public Transform? GetEquipParent(Equipment.MOUNT mount) => equipmentMounts[(int)mount];

    public void HideHair(HairStyle.HIDE_TYPE hideType)
    {
        HairHideType = hideType;
        if (GetEquipmentInstance(Equipment.TYPE.HAIR) is HairStyle hair)
            hair.HairHide(hideType);
    }

    /// <summary>The rules between slots, once a whole outfit is on.</summary>
    public void EquipAftertreatment()
    {
        if (
            GetEquipmentInstance(Equipment.TYPE.BODY_ACCE) is
            { Mount: Equipment.MOUNT.FOREARM_L or Equipment.MOUNT.FOREARM_R } bracelet
        )
        {
            var garment =
                GetEquipmentInstance(Equipment.TYPE.WEAR_SET) as Wear
                ?? GetEquipmentInstance(Equipment.TYPE.TOPS) as Wear;
            bracelet.ChangeVisibility(garment is not { IsLongSleeve: true } && IsVisible);
        }
        if (
            GetEquipmentInstance(Equipment.TYPE.BOTTOMS) is Wear bottoms
            && GetEquipmentInstance(Equipment.TYPE.SHOES) is Wear shoes
        )
        {
            bottoms.ChangeBottomsVisibility(shoes.IsLongShoes);
            shoes.ChangeShoesVisibility(bottoms.HemLength, bottoms.IsSkinnyBottoms);
        }
    }

    public void ChangeVisibility(bool visible)
    {
        IsVisible = visible;
        foreach (var dataSet in equipmentDataSets)
            dataSet?.instance?.ChangeVisibility(visible);
    }

    /// <summary>Releases every slot; the instances are destroyed without being detached.</summary>
    public void OnDestroy()
    {
        for (var slot = 0; slot < equipmentDataSets.Length; slot++)
        {
            equipmentDataSets[slot]?.Release();
            equipmentDataSets[slot] = null;
        }
    }

    /// <summary>One filled slot: the item's component on the loaded template, its attached copy, and its description.</summary>
    public sealed class DataSet
    {
        public const string ReinstantiateError =
            "既にインスタンス化した装備データを再度インスタンス化しようとしました : ";
        public const string NoAssetError = "アセットがないのにインスタンス化しようとしました";

        public Equipment? asset;
        public Equipment? instance;
        public EquipmentData? data;

        // The model whose reference the slot holds; found from the template before anything is copied.
        private ModelAsset? _model;

        public DataSet(Equipment asset)
        {
            this.asset = asset;
            data = asset.Data;
            _model = ModelAsset.Of(asset.Object);
        }

        public bool isInstanciated => instance is not null;

        public Equipment? Instantiate(bool visible)
        {
            if (instance is not null)
            {
                SystemLog.Error(ReinstantiateError + asset?.Object.Name);
                return instance;
            }
            if (asset is null)
            {
                SystemLog.Error(NoAssetError);
                return null;
            }
            instance = asset.Object.Instantiate().Get<Equipment>()!;
            instance.Setup(data);
            instance.ChangeVisibility(visible);
            return instance;
        }

        public void Release()
        {
            if (instance.IsAlive())
                instance.Object.Destroy();
            if (_model is not null)
                AASController.ReleaseAsset(_model);
            asset = null;
            instance = null;
            data = null;
            _model = null;
        }
    }
}
