using VRMorvane.Adv;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// The keys an episode's script needs, read before the episode is entered so that its download can be asked for
/// first. The macro file and the script are loaded through the episode's resources, which must be set up, and given
/// back before it returns.
/// </summary>
public static class StoryScriptSurvey
{
    /// <exception cref="InvalidOperationException">A line could not be parsed, so the script cannot play.</exception>
    public static async Task<List<string>> GetScriptAssetKeys(string scriptKey, int boyfriendId)
    {
        var resources = AASResourceManager.Instance;
        var loaded = new List<(IAdvAssetDownloader Loader, TextAsset Text)>();
        async Task<string?> Load(string name)
        {
            var kind = name == AASResourceManager.MacroKey ? ResourceType.Macro : ResourceType.TSV;
            if (resources.GetDownloader(kind) is not { } loader || await loader.Load<TextAsset>(name) is not { } text)
                return null;
            loaded.Add((loader, text));
            return text.Text;
        }
        try
        {
            return await ADVTSVPerser.GetScriptAssetKeys(Load, resources.ResourceFileName, scriptKey, boyfriendId);
        }
        finally
        {
            foreach (var (loader, text) in loaded)
                loader.Release(text);
        }
    }
}
