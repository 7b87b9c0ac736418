namespace VRMorvane.Scenario;

/// <summary>The clothes preset table, sorted by id.</summary>
public sealed class ClothesDataList : PresetDataList<ClothesData>, IClothesDataList
{
    public ClothesDataList(params ClothesData[] clothes)
        : base(clothes) { }

    IClothesData IClothesDataList.Get(int id) => Get(id);
}
