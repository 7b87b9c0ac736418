namespace VRMorvane.Scenario;

/// <summary>The meal items and their cameras, each list in authored order.</summary>
public sealed class MealItemCameraData
{
    public List<MealItemData> mealItemDatas = [];
    public List<MealCameraData> mealCameraDatas = [];
}
