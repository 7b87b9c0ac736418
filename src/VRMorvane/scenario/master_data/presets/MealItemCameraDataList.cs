/*
 * Resolves a meal name to a camera in two steps: GetCameraId gives the id, which GetCameraData
 * turns into the row.
 */
namespace VRMorvane.Scenario;

/// <inheritdoc cref="IMealItemCameraDataList"/>
public sealed class MealItemCameraDataList(MealItemCameraData mealItemCameraData) : IMealItemCameraDataList
{
    public readonly MealItemCameraData mealItemCameraData = mealItemCameraData;

    /// <summary>
    /// Scans from the start, so the list needs no sorting, and the first of two rows with one id
    /// wins.
    /// </summary>
    public MealCameraData GetCameraData(int id) =>
        mealItemCameraData.mealCameraDatas.Find(row => row.id == id)
        ?? throw new InvalidOperationException($"ID{id} not found.");

    /// <summary>
    /// The ordinal comparison makes case and spaces count.
    /// </summary>
    public int GetCameraId(string mealName) =>
        (
            mealItemCameraData.mealItemDatas.Find(row => string.Equals(row.name, mealName, StringComparison.Ordinal))
            ?? throw new KeyNotFoundException($"The meal item \"{mealName}\" has no camera.")
        ).cameraId;
}
