using VRMorvane.Scenario;
using VRMorvane.Scenes.Main.Communication;

namespace VRMorvane.Scenes.Main.HomeIntroduction;

/// <summary>
/// Plays the morning scene from the room shot, with no end marker. Putting its object away ends the scene there;
/// however the scene ends, what it captured is given back.
/// </summary>
public sealed class HomeIntroductionScenarioPlayer : PageScenarioPlayer
{
    public const int RoomCameraPreset = 11;

    public async Task PlayAsync(ICommandDataList script)
    {
        Initialize();
        await LoadPresetsAsync();
        var model = CreateModel(script);
        try
        {
            await model.SetupAsync(null, RoomCameraPreset, CancellationToken);
            Object.Active = true;
            await model.PlayAsync(CancellationToken);
        }
        finally
        {
            DestroyCapturedTextures(model);
        }
        Object.Active = false;
    }
}
