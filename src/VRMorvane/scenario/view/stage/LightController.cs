namespace VRMorvane.Scenario.View;

/// <summary>Puts one light set-up, loaded by key, at the top of the active scene in place of the one before.</summary>
public sealed class LightController : Component, ILightController
{
    private SceneObject? _light;

    public SceneObject? Light => _light.IsAlive() ? _light : null;

    /// <exception cref="InvalidOperationException">The set-up cannot be loaded; the old one is already gone.</exception>
    public async Task SetLightAsync(string path, CancellationToken cancellationToken)
    {
        if (_light.IsAlive())
            _light.Destroy();
        _light = null;
        var template =
            await ResourceLoader.LoadAsync<Data.ObjectTemplate>(path)
            ?? throw new InvalidOperationException($"The light \"{path}\" cannot be loaded.");
        _light = template.Create() ?? throw new InvalidOperationException($"The light \"{path}\" names no layout.");
    }
}
