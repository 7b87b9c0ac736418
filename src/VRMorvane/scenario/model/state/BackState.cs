namespace VRMorvane.Scenario;

/// <summary>The recorded background: a 3D back scene or a flat picture, the later one winning.</summary>
public sealed class BackState
{
    private string? _sceneName;
    private string? _fileName;

    public string? SceneName
    {
        get => _sceneName;
        set
        {
            _sceneName = value;
            _fileName = null;
        }
    }

    public string? FileName
    {
        get => _fileName;
        set
        {
            _fileName = value;
            _sceneName = null;
        }
    }
}
