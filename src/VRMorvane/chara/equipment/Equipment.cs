namespace VRMorvane.Chara;

/// <summary>A character's equipment slots.</summary>
public static class Equipment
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
}
