/*
 * Replays State through the view: background, camera and music first, then the per-character
 * tables. Values that were never recorded are skipped, so what the view shows for them stays as it
 * is. Scene, picture and clothes loads are awaited one by one, so later steps start only after
 * they finish.
 */
namespace VRMorvane.Scenario;

/// <summary>Applies again the look that the script's saving commands declared, in a fixed order.</summary>
public sealed class ScriptEndCommand(State state, IScenarioPlayerView view) : ICommand
{
    /// <summary>How long a restored pose blends in.</summary>
    public const float RestoredPoseSeconds = 0.5f;

    /// <summary>
    /// The keys come from the state at the moment of the call, so they reflect only what has been
    /// recorded by then. BackState's setters clear each other, so at most one background key joins
    /// the music key.
    /// </summary>
    public string?[]? GetAssetKeys(ICommandData command)
    {
        var keys = new List<string?>(3);
        foreach (var key in new[] { state.Back.SceneName, state.Back.FileName, state.BGM.FileName })
            if (!string.IsNullOrWhiteSpace(key))
                keys.Add(key);
        return [.. keys];
    }

    public async Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        if (!string.IsNullOrWhiteSpace(state.Back.SceneName))
            await view.LoadBackSceneAsync(state.Back.SceneName, cancellationToken);
        if (!string.IsNullOrWhiteSpace(state.Back.FileName))
            await view.LoadBackTextureAsync(state.Back.FileName, cancellationToken);
        var camera = state.Camera;
        // A zoom alone leaves Enabled false, so no shot is replayed for it.
        if (camera.Enabled)
            view.Camera(camera.Position, camera.EulerAngles, camera.FieldOfView, 0);
        if (!string.IsNullOrWhiteSpace(state.BGM.FileName))
            view.PlayBGM(state.BGM.FileName, state.BGM.Volume);
        var chara = state.Chara;
        foreach (var (charaId, (position, eulerAngles)) in chara.Pos.Entries())
            view.CharaPos(charaId, position, eulerAngles);
        foreach (var (charaId, expression) in chara.FacialExpression.Entries())
            view.FacialExpression(charaId, expression ?? "", 0);
        foreach (var (charaId, enabled) in chara.EyeBlink.Entries())
            view.EyeBlink(charaId, enabled);
        foreach (var (charaId, (pitch, yaw, lookAtCamera)) in chara.LookAt.Entries())
        {
            if (lookAtCamera)
                view.LookAtCamera(charaId);
            else
                view.LookAt(charaId, pitch, yaw);
        }
        // The table is enumerated across awaits; adding a new character to it meanwhile would make
        // the enumeration throw.
        foreach (var (charaId, clothesId) in chara.Clothes.Entries())
            await view.ClothesAsync(charaId, clothesId, cancellationToken);
        foreach (var (charaId, enabled) in chara.LipSync.Entries())
            view.LipSync(charaId, enabled);
        foreach (var (charaId, pose) in chara.Pose.Entries())
            view.Pose(charaId, pose ?? "", RestoredPoseSeconds);
        // Goes on at the next id, for example from 40 to 41.
        return command.Id + 1;
    }
}
