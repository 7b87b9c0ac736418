namespace VRMorvane.Data;

/// <summary>Searches of a list in list order; nothing is sorted.</summary>
public static class DataSearchUnit<T>
    where T : class
{
    public delegate bool ListDataComp(T data);

    /// <summary>The first element, from index 0, that matches; null when none does.</summary>
    public static T? GetTargetData(List<T> listData, ListDataComp compFunc)
    {
        foreach (var data in listData)
            if (compFunc(data))
                return data;
        return null;
    }

    /// <summary>A new list of every element that matches, in list order.</summary>
    public static List<T> MakeDataList(List<T> listData, ListDataComp compFunc) =>
        listData.FindAll(data => compFunc(data));
}
