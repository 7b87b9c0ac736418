namespace VRMorvane.Scenario;

/// <summary>Removes a prop held by a character.</summary>
public interface IHideBodyMatchItemView
{
    void HideItem(int charaId, string key);
}
