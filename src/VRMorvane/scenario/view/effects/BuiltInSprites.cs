using VRMorvane.Core;

namespace VRMorvane.Scenario.View;

/// <summary>Pictures shipped with the game, by path, as sprites; none for a path that names no picture.</summary>
internal static class BuiltInSprites
{
    public static async Task<Sprite?> LoadAsync(string path) =>
        await BuiltInResources.Current.LoadAsync<Texture>(path) is { } texture ? new Sprite(texture) : null;
}
