using VRMorvane.Scenario;
using VRMorvane.Scenario.View;

namespace VRMorvane.Scenes.Main.Communication;

/// <summary>
/// Plays the talk page's talks: the setup, the script, then the end marker until the player taps it. Its object is
/// active only while a talk plays, and putting it away (the end button, leaving the page) ends the talk there, the
/// marker's wait included.
/// </summary>
public sealed class CommunicationScenarioPlayer : PageScenarioPlayer
{
    /// <summary>Back to his plain face: the boyfriend, expression preset 0, over half a second.</summary>
    public const string FinishScript = "FacialExpression 1,0,0.5";

    /// <summary>What the talk's model itself asks to have on the machine before it plays.</summary>
    public string[] FindAssetKeys(ICommandDataList commands) => CreateModel(commands).GetAssetKeys();

    /// <summary>Ends once the talk and its end marker are over; a cancellation or a failing command ends it early.</summary>
    public async Task PlayAsync(ICommandDataList commands)
    {
        Initialize();
        await LoadPresetsAsync();
        var model = CreateModel(commands);
        try
        {
            await model.SetupAsync(CancellationToken);
            Object.Active = true;
            await model.PlayAsync(CancellationToken);
            if (FindUIController() is { } ui)
                await ui.FinWait(CancellationToken);
        }
        finally
        {
            DestroyCapturedTextures(model);
        }
        Object.Active = false;
    }

    /// <summary>Relaxes his face after a talk, however it ended; it runs even with the object put away.</summary>
    public async Task FinishAsync()
    {
        await LoadPresetsAsync();
        var model = CreateModel(CommandDataListUtility.CreateCommandDataListFromScript(FinishScript));
        await model.PlayAsync(CancellationToken);
    }

    private UIController? FindUIController() => Object.GetInChildren<UIController>(includeInactive: true);
}
