namespace VRMorvane.Adv;

/// <summary>A kind's cell count is the number of names of its column enumeration, command cell included.</summary>
public static class EnumExtend<T>
    where T : struct, Enum
{
    public static int Length() => Enum.GetNames<T>().Length;
}
