/*
 * Carries one script together with the preset tables, holding each list by reference with no copy
 * and no null check. ScenarioPlayerDataAsset.Create builds a new record per call around the
 * asset's own tables, so records made from one asset share them and differ only in the command
 * list.
 */
namespace VRMorvane.Scenario;

/// <inheritdoc cref="IScenarioPlayerData"/>
public sealed class ScenarioPlayerData(
    ICommandDataList commandDataList,
    ICameraDataList cameraDataList,
    ILightDataList lightDataList,
    IVideoDataList videoDataList,
    ICharacterPositionDataList characterPositionDataList,
    IFacialExpressionDataList facialExpressionDataList,
    ILookDataList lookDataList,
    IClothesDataList clothesDataList,
    IPoseDataList poseDataList,
    IMealItemCameraDataList mealItemCameraDataList
) : IScenarioPlayerData
{
    /// <summary>
    /// Set once from the constructor, whose arguments Create passes by position; a new table must
    /// be added in both places.
    /// </summary>
    public ICommandDataList CommandDataList { get; } = commandDataList;
    public ICameraDataList CameraDataList { get; } = cameraDataList;
    public ILightDataList LightDataList { get; } = lightDataList;
    public IVideoDataList VideoDataList { get; } = videoDataList;
    public ICharacterPositionDataList CharacterPositionDataList { get; } = characterPositionDataList;
    public IFacialExpressionDataList FacialExpressionDataList { get; } = facialExpressionDataList;
    public ILookDataList LookDataList { get; } = lookDataList;
    public IClothesDataList ClothesDataList { get; } = clothesDataList;
    public IPoseDataList PoseDataList { get; } = poseDataList;
    public IMealItemCameraDataList MealItemCameraDataList { get; } = mealItemCameraDataList;
}
