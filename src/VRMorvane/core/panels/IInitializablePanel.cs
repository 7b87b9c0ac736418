namespace VRMorvane.Core;

/// <summary>A panel that is set up once, right after the switcher creates it.</summary>
public interface IInitializablePanel
{
    void Initialize();
}
