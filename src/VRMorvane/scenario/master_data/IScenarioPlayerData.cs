/*
 * Hands a play its script and nine preset tables as interfaces. The properties cannot be
 * reassigned through it, but the lists behind them are not frozen: the command list still offers
 * Sort.
 */
namespace VRMorvane.Scenario;

/// <summary>One script and the preset tables its play reads.</summary>
public interface IScenarioPlayerData
{
    ICommandDataList CommandDataList { get; }
    ICameraDataList CameraDataList { get; }
    ILightDataList LightDataList { get; }
    IVideoDataList VideoDataList { get; }
    ICharacterPositionDataList CharacterPositionDataList { get; }
    IFacialExpressionDataList FacialExpressionDataList { get; }
    ILookDataList LookDataList { get; }
    IClothesDataList ClothesDataList { get; }
    IPoseDataList PoseDataList { get; }
    IMealItemCameraDataList MealItemCameraDataList { get; }
}
