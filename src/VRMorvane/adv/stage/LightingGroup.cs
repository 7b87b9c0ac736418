using VRMorvane.Data;

namespace VRMorvane.Adv;

/// <summary>
/// The light set-ups of the characters, one per name, each built once from its template and then switched. A name
/// that no template answers to (a background without one, or an unknown key) keeps the current light.
/// </summary>
public sealed class LightingGroup(Transform rootObject)
{
    public const string defaultLight = "DefaultRight";

    private readonly Dictionary<string, SceneObject> lights = new(StringComparer.Ordinal);

    public Transform Root => rootObject;

    public IReadOnlyDictionary<string, SceneObject> Lights => lights;

    /// <summary>The episode starts in the default light.</summary>
    public Task Init() => Change(defaultLight);

    /// <summary>
    /// Changes run one after another, so that the start's default light and a first background line asking for the
    /// same set-up build it once between them.
    /// </summary>
    public Task Change(string lightingName) => last = After(last, lightingName);

    private Task last = Task.CompletedTask;

    /// <summary>Gives every built set-up back to the asset system; the episode is over.</summary>
    public void Release()
    {
        foreach (var light in lights.Values)
            AASController.ReleaseInstance(light);
        lights.Clear();
    }

    private async Task After(Task before, string lightingName)
    {
        await before;
        await ChangeNow(lightingName);
    }

    private async Task ChangeNow(string lightingName)
    {
        if (!lights.ContainsKey(lightingName))
        {
            if (AdvText.IsBlank(lightingName) || !await AASController.CheckAssetExist<ObjectTemplate>(lightingName))
                return;
            if (await AASController.Instantiate(lightingName, rootObject) is not { Instance: { } light })
                return;
            if (!rootObject.IsAlive())
            {
                AASController.ReleaseInstance(light);
                return;
            }
            lights[lightingName] = light;
        }
        foreach (var light in lights.Values)
            light.Active = false;
        lights[lightingName].Active = true;
    }
}
