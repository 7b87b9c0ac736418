namespace VRMorvane.Scenario;

/// <summary>Removes a shown prop.</summary>
public interface IHideObjectView
{
    void HideObject(int id);
}
