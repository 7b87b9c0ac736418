namespace VRMorvane.Scenario;

/// <summary>The meal-item camera table: first the item's camera id, then that camera.</summary>
public interface IMealItemCameraDataList
{
    /// <summary>Fails with "ID{id} not found." when no camera has the id.</summary>
    MealCameraData GetCameraData(int id);

    /// <summary>The camera id of the first item of that exact name; an unknown name fails.</summary>
    int GetCameraId(string mealName);
}
