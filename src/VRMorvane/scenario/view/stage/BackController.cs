using VRMorvane.Data;

namespace VRMorvane.Scenario.View;

/// <summary>
/// What lies behind the talk: a 3D back scene loaded beside the page, or a flat picture. Each hides the other: a scene
/// clears the picture, a picture unloads the scene. What it loads stays with the asset system; nothing is released.
/// </summary>
public sealed class BackController : Component, IBackController
{
    private SceneInstance? _sceneHandle;

    /// <summary>The flat back picture, disabled while none is shown.</summary>
    public required RawImage BackImage { get; init; }

    public Scene? BackScene => _sceneHandle?.Scene;

    public async Task LoadBackSceneAsync(string sceneName, CancellationToken cancellationToken)
    {
        if (BackImage.Texture is not null)
        {
            BackImage.Texture = null;
            BackImage.Enabled = false;
        }
        await UnloadBackScene();
        _sceneHandle = await ResourceLoader.LoadSceneAsync(sceneName, SceneLoadMode.Additive, activeScene: true);
    }

    public async Task LoadBackTextureAsync(string fileName, CancellationToken cancellationToken)
    {
        await UnloadBackScene();
        BackImage.Texture = await ResourceLoader.LoadBackTextureAsync(fileName);
        BackImage.Enabled = true;
    }

    private async Task UnloadBackScene()
    {
        if (_sceneHandle is not { } handle)
            return;
        if (Object.Scene is { } own)
            World.ActiveScene = own;
        _sceneHandle = null;
        await AASController.UnloadScene(handle);
    }
}
