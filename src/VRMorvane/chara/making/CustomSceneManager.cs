namespace VRMorvane.Chara;

/// <summary>Holds the boyfriend of a making scene for the scene's other parts; it does nothing itself.</summary>
public sealed class CustomSceneManager : Component
{
    /// <summary>The boyfriend on screen (his character component).</summary>
    public Component? morvane;
}
