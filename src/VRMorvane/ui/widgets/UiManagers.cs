using VRMorvane.Core;

namespace VRMorvane.UI;

/// <summary>The managers that widgets borrow, when a registry is there to give them: widgets also run in tools and tests.</summary>
internal static class UiManagers
{
    public static T? Find<T>()
        where T : class, IGameManager
    {
        try
        {
            return Conductor.Find()?.GetManager<T>();
        }
        catch (KeyNotFoundException)
        {
            return null;
        }
    }
}
