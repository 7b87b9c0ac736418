namespace VRMorvane.Chara;

/// <summary>
/// What makes a model a worn item: it sits on the model's template, is copied with each instance, and knows how to
/// attach that instance to a character and take it off again.
/// </summary>
public abstract class Equipment : Component
{
    public enum TYPE
    {
        UNKNOWN = -1,
        HAIR = 0,
        WEAR_SET = 1,
        TOPS = 2,
        BOTTOMS = 3,
        SHOES = 4,
        HEAD_ACCE = 5,
        EYE_ACCE = 6,
        BODY_ACCE = 7,

        /// <summary>The slot count, and the slot of an item that fits none.</summary>
        NUM = 8,
    }

    /// <summary>Where on the character an item is placed; the bone names are <see cref="CharaEquipments.EquipmentMountNames"/>.</summary>
    public enum MOUNT
    {
        COSTUME = 0,
        HEAD = 1,
        FOREARM_L = 2,
        FOREARM_R = 3,
        FINGER_MIDDLE_L1 = 4,
        FINGER_MIDDLE_R1 = 5,
        NUM = 6,
    }

    public const string NONE_ASSET_NAME = "-";

    /// <summary>The renderers under the item that were active when it was created.</summary>
    public Renderer[] renderers = [];

    public EquipmentData? Data { get; set; }

    public bool IsVisible { get; set; } = true;

    public abstract MOUNT Mount { get; }

    public static bool IsAccessory(TYPE type) => type is TYPE.HEAD_ACCE or TYPE.EYE_ACCE or TYPE.BODY_ACCE;

    public void Setup(EquipmentData? data) => Data = data;

    public abstract void Attach(HumanChara chara);

    public virtual void Detach(HumanChara chara) { }

    public virtual void ChangeVisibility(bool visible)
    {
        IsVisible = visible;
        foreach (var renderer in renderers)
        {
            if (renderer.IsAlive())
                renderer.Enabled = visible;
        }
    }

    protected override void OnCreated() =>
        renderers = [.. Object.GetAllInChildren<Renderer>().Where(static renderer => renderer.Enabled)];

    /// <summary>
    /// Puts the item under the character's mount bone, keeping its local pose (with no such bone it stays where it
    /// is), on the character's render layer, so that the cameras that see him see what he wears.
    /// </summary>
    protected void PlaceOnMount(HumanChara chara)
    {
        foreach (var node in Object.Descendants())
            node.Layer = chara.Object.Layer;
        if (chara.Equipments.GetEquipParent(Mount) is { } mount)
            Transform.SetParent(mount, keepWorldPose: false);
    }
}
